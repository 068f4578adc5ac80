/*
 * Exchanges a player's currency, boxes and codes for goods. Purchase finds the offer with OfferOf,
 * takes the money with Charge and then hands over the goods; Gifts.Send uses the same two steps
 * for someone else's benefit. Each method makes its checks before it changes the Player, and
 * leaves the saving to the caller.
 */
namespace Gloomkin.Server;

/// <summary>Buying things, opening boxes, redeeming codes.</summary>
sealed class Shop(Catalogue catalogue, Random random)
{
    const uint MaxQuantity = 999;

    /// <summary>The content is the offer's id or its name, and the price is the name of a currency.</summary>
    public record Order(string Store, string Content, uint Amount, string Price);

    public sealed record Opening(string Name);

    public sealed record Voucher(string Code);

    public object Purchase(Player player, Order order)
    {
        var offer = OfferOf(order);
        // With none owned, an amount of 1 passes and 2 is refused; with one owned, any amount is
        // refused.
        if (catalogue.IsUnique(offer.Name) && player.AmountOf(offer.Name) + order.Amount > 1)
            throw Refusal.Conflict("Only one of those can be owned");

        var price = Charge(player, offer, order);
        var bought = new Amounts { [offer.Name] = order.Amount };
        player.Gain(bought);
        return new { rewards = catalogue.Describe(bought), price, removesAds = false };
    }

    public Offer OfferOf(Order order)
    {
        // Amounts of zero or over 999 stop here, for gifts as well as purchases, before a price is
        // worked out.
        if (order.Amount is < 1 or > MaxQuantity)
            throw Refusal.Invalid($"The amount must be from 1 to {MaxQuantity}");

        var offers = catalogue.Stores.GetValueOrDefault(order.Store) ?? throw Refusal.NotFound("Store");
        return offers.FirstOrDefault(offer => offer.Id == order.Content || offer.Name == order.Content)
            ?? throw Refusal.NotFound("Content");
    }

    public static Price Charge(Player player, Offer offer, Order order)
    {
        // PriceOf indexes the prices by currency and would throw on a missing one, so this check
        // must precede it.
        if (!offer.Prices.ContainsKey(order.Price))
            throw Refusal.NotFound("Price");
        if (player.Stats.Level < offer.PlayerLevel)
            throw Refusal.Conflict($"Level {offer.PlayerLevel} is required");

        // Three at 50 each, less 20 percent, give a Price with an Amount of 150 and a Total of
        // 120.
        var price = offer.PriceOf(order.Amount, order.Price);
        player.Pay(price);
        return price;
    }

    public object OpenBox(Player player, Opening opening)
    {
        var box = catalogue.Boxes.FirstOrDefault(box => box.Name == opening.Name) ?? throw Refusal.NotFound("Box");
        if (!player.Owns(box.Name))
            throw Refusal.Conflict("Not enough boxes");

        // Rolled before the box is taken, so a roll that throws leaves the holdings untouched.
        var loot = box.Roll(random);
        player.Lose(box.Name, 1);
        player.Gain(loot);
        return new { rewards = catalogue.Describe(loot), removesAds = false };
    }

    public object RedeemCode(Player player, Voucher voucher)
    {
        var typed = voucher.Code.Trim();
        // Case and surrounding spaces are ignored, but what is recorded and returned is the
        // catalogue's spelling.
        var code = catalogue.Codes.FirstOrDefault(code => code.Code.Equals(typed, StringComparison.OrdinalIgnoreCase))
            ?? throw Refusal.NotFound("Code");
        if (player.RedeemedCodes.Contains(code.Code, StringComparer.OrdinalIgnoreCase))
            throw Refusal.Conflict("Code already redeemed");

        // Noted even when the code has no rewards and only removes the ads, so it still works
        // once.
        player.RedeemedCodes.Add(code.Code);
        player.Gain(code.Rewards);
        if (code.RemovesAds)
            player.IsAdsEnabled = false;
        return new { code = code.Code, rewards = catalogue.Describe(code.Rewards), removesAds = code.RemovesAds };
    }
}
