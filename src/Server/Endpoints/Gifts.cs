/*
 * Sells an offer to one player on behalf of another and keeps it waiting until the recipient
 * claims it. Send borrows the lookup and the charge from Shop, then stores the goods in the gift
 * table. Redeem takes them out again and adds them to the claimant's holdings.
 */
namespace Gloomkin.Server;

/// <summary>Gifts from one player to another, and the welcome gift.</summary>
sealed class Gifts(Catalogue catalogue, Shop shop, PlayerTable players, GiftTable gifts)
{
    /// <summary>Stands, in any language, for a sender who has since deleted their account.</summary>
    const string Nobody = "???";

    public sealed record Order(string Store, string Content, uint Amount, string Price, string? Player = null)
        : Shop.Order(Store, Content, Amount, Price);

    public sealed record Claim(string Gift);

    public object Send(Player sender, Order order)
    {
        if (string.IsNullOrWhiteSpace(order.Player))
            throw Refusal.Invalid("Player to gift is required");

        var offer = shop.OfferOf(order);
        if (!offer.IsGiftable)
            throw Refusal.Invalid("That cannot be given as a gift");

        // Looked up before the charge, so that a mistyped name costs the sender nothing.
        var recipient = players.FindByUsername(order.Player.Trim()) ?? throw Refusal.NotFound("Player");
        var price = Shop.Charge(sender, offer, order);
        // The recipient's holdings stay as they are until Redeem. A player's gift carries no
        // signature, since Describe reads the sender's current name.
        gifts.Add(recipient, sender, signature: null, new Amounts { [offer.Name] = order.Amount });
        var contents = new[] { new { name = offer.Name, amount = order.Amount } };
        return new { gift = new { to = recipient.Username, contents }, price };
    }

    public object Redeem(Player player, Claim claim)
    {
        // Take is given the player along with the id, and null from it or an id that is not a
        // number ends in the same refusal.
        var contents = (long.TryParse(claim.Gift, out var id) ? gifts.Take(player, id) : null)
            ?? throw Refusal.NotFound("Gift");
        player.Gain(contents);
        return new { rewards = catalogue.Describe(contents), removesAds = false };
    }

    public object[] WaitingFor(Player player) => [.. gifts.WaitingFor(player).Select(Describe)];

    object Describe(GiftTable.Label gift)
    {
        // Without a sender the name falls back to the signature, as for the welcome gift, and then
        // to Nobody. The sender's id is then sent as an empty string.
        var sender = gift.SenderId is { } id ? players.Get(id) : null;
        return new
        {
            id = $"{gift.Id}",
            from = sender?.Username ?? gift.Signature ?? Nobody,
            fromId = $"{sender?.Id}",
            stats = new { fromPlayer = sender is null ? new { } : PlayerView.PublicStats(sender) },
        };
    }
}
