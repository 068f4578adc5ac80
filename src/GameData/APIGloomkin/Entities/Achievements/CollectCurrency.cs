namespace ApiGloomkin.Entities;

/// <summary>Earned by holding a sum of one currency.</summary>
public sealed class CollectCurrency : Achievement<CollectCurrency.CustomData>
{
    public override uint Amount => customData.amount;

    public sealed class CustomData
    {
        public string currency;
        public uint amount;
    }
}
