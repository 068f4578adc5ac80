namespace Gloomkin;

/// <summary>A button that pays in one currency, and the label of its price.</summary>
public sealed record BuyButton(string Currency, Button Button, Label Label)
{
    public uint Balance => PlayerController.Local.StatsController.Currency(Currency)?.Amount ?? 0;

    public Price? PriceAmong(List<Price> prices) => prices.Find(price => price.name == Currency);
}
