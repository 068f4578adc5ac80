namespace ApiBrightmoor.Entities;

/// <summary>A sum in one currency.</summary>
public sealed class Price
{
    public string name, type, contentType;
    public float amount, discount, totalDiscount, total;

    /// <summary>What is charged: the discounted total where there is one, else the list price.</summary>
    public float Amount => total > 0 ? total : amount;
}
