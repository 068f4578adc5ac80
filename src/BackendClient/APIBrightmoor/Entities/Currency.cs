namespace ApiBrightmoor.Entities;

/// <summary>Something to pay with.</summary>
public sealed class Currency : ItemBase
{
    public string currencyType;
}
