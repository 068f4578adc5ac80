/*
 * Builds the offers and the loot-box panel and collects them in one Overlays component on the
 * overlay layer. Each offer goes through the generic Offer method, which makes a sheet and lets a
 * callback pick the parts that its own class needs. The reward reveal joins the same layer, while
 * the floating text goes on the minigames' layer.
 */
namespace Gloomkin.Scene;

/// <summary>The five offers, the loot-box opening, the reward reveal and the floating text.</summary>
static class OfferScreens
{
    public static void Build(Layers layers)
    {
        var layer = layers.Overlays;
        layer.Attach(new Overlays
        {
            doubleXPOverlay = Offer(layer, "double_xp", Theme.Teal, sheet =>
                new DoubleXPOverlay(sheet.Parts, sheet.Gain)),
            recoverXPOverlay = Offer(layer, "recover_xp", Theme.Fog, sheet =>
                new RecoverXPOverlay(sheet.Parts, sheet.Gain)),
            monsterCaught = Offer(layer, "monster_caught", Theme.Violet, sheet =>
                new MonsterCaughtOverlay(sheet.Parts, sheet.Story)),
            doubleDollarsOverlay = Offer(layer, "double_dollars", Theme.Green, sheet =>
                new DoubleDollarsOverlay(sheet.Parts)),
            stopSuspectEscape = Offer(layer, "stop_escape", Theme.Red, StopEscape),
            lootBoxOverlay = LootBoxScreen.Build(layer),
        });
        RewardScreen.Build(layer);
        FloatingText.Build(layers.Minigames);
    }

    /// <summary>
    /// The callback runs once the sheet is complete, and its result is attached to the sheet's own
    /// view.
    /// </summary>
    static T Offer<T>(Node layer, string id, Color color, Func<OfferSheet, T> create) where T : VideoOffer
    {
        var sheet = new OfferSheet(layer, id, color);
        return sheet.Parts.View.Attach(create(sheet));
    }

    static StopSuspectEscape StopEscape(OfferSheet sheet)
    {
        var amount = Kit.Text(Theme.Heading(44) with { Uppercase = false }, Place.Sized(Place.Auto, 60));
        // A second price tag beside the newsreel's. Both go to the offer, which has to keep no
        // more than one active.
        var diamonds = sheet.AddPrice(Sprite.Load("currencies/diamond"), amount);
        // Replaces the play sign that the sheet gives its accept button.
        sheet.Accept.Icon.Drawing = Kit.Sign("catch");
        return new(sheet.Parts, amount, diamonds, sheet.VideoPrice);
    }
}
