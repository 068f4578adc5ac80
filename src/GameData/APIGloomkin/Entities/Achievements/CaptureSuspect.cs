namespace ApiGloomkin.Entities;

/// <summary>Earned by capturing suspects of a type, or any "monster"; stars of -1 match any.</summary>
public sealed class CaptureSuspect : Achievement<CaptureSuspect.CustomData>
{
    public override uint Amount => customData.amount;

    public sealed class CustomData
    {
        public string suspectType;
        public int stars;
        public uint amount;
    }
}
