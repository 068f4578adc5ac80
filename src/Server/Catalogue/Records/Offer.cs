namespace Gloomkin.Server;

/// <summary>One of something on sale, at a list price in each currency that buys it, less a percentage.</summary>
sealed record Offer(string Name, Amounts Prices, uint Discount = 0, bool IsGiftable = false, uint PlayerLevel = 1)
{
    public string Id => $"offer_{Name}";

    public Price PriceOf(uint quantity, string currency) =>
        new(currency, (decimal)Prices[currency] * quantity, Discount);
}
