namespace Gloomkin.Server;

/// <summary>A sum in one currency, in the shape that the wire gives it.</summary>
sealed record Price(string Name, decimal Amount, uint Discount = 0)
{
    public string Type => Kind.Currency.Type;

    public string ContentType => Kind.Currency.ContentType;

    public uint TotalDiscount => Discount;

    public decimal Total => Amount * (100 - Discount) / 100;
}
