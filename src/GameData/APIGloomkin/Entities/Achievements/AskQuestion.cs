/*
 * Takes Amount from customData at each read, so customData must be set first.
 */
namespace ApiGloomkin.Entities;

/// <summary>Earned by asking questions.</summary>
public sealed class AskQuestion : Achievement<AskQuestion.CustomData>
{
    public override uint Amount => customData.amount;

    public sealed class CustomData
    {
        public uint amount;
    }
}
