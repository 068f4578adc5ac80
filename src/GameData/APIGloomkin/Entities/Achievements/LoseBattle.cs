namespace ApiGloomkin.Entities;

/// <summary>Earned by losing fights to a type of suspect.</summary>
public sealed class LoseBattle : Achievement<LoseBattle.CustomData>
{
    public override uint Amount => customData.amount;

    public sealed class CustomData
    {
        public string suspectType;
        public uint amount;
    }
}
