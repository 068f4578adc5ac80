namespace Gloomkin;

/// <summary>A button that pays in one currency, and the label of its price.</summary>
public sealed record BuyButton(string Currency, Button Button, Label Label)
{
    public uint Balance
    {
        get
        {
            var stats = PlayerController.Local.StatsController;
            return (Currency == "diamond" ? stats.Diamond : stats.Dollar).Amount;
        }
    }

    public Price? PriceAmong(List<Price> prices) => prices.Find(price => price.name == Currency);
}
