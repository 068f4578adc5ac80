/*
 * Builds the view in which loot boxes are opened and hands its parts to a LootBoxPanel, which is
 * attached to that same view and returned. Build only lays out the bag's spot, the title, the
 * prompt and two buttons; the panel receives what it works with through its constructor.
 * Theme.Pick chooses between two sets of positions, so a change to the layout has to be made in
 * both.
 */
namespace Gloomkin.Scene;

/// <summary>The darkened room in which a loot box is opened.</summary>
static class LootBoxScreen
{
    public static LootBoxPanel Build(Node layer)
    {
        // Width and height are zero, so this node only marks the point that the bag is placed
        // around.
        var bagParent = new Node("Bag") { Place = Place.Around(Anchor.Center, 0, Theme.Pick(-16, -60), 0, 0) };
        var title = Kit.StampText(null, 48);
        var titlePlace = Theme.Pick(
            Place.At(Anchor.TopLeft, 48, 60, 520, 110),
            Place.Around(Anchor.Center, 0, -700, 700, 120));
        var promptPlace = Place.Around(Anchor.Center, 0, 476, 900, 80);
        var prompt = Kit.Text(Theme.Caps(58) with { Color = Theme.Lamp }, promptPlace, "loot_hit_me");
        // Row 1 stands 128 above row 0: at -48 - 128 = -176 in the first layout, and at 700 - 128
        // = 572 in the second.
        var another = PopsIn.Add(Kit.Button("Open Another", Theme.Green, ButtonPlace(1), "loot_another", "boxes"));
        var close = PopsIn.Add(Kit.Button("Close Loot Box", Theme.Dusk, ButtonPlace(0), "loot_done", "check"));
        close.IsBack = true;
        var view = layer.Add(new View("LootBoxOpening", WhenHidden.StaysActive)
        {
            Children =
            [
                new Veil(Theme.Night) { BlocksInput = true },
                new Image(new Glow(Theme.Violet.WithAlpha(0.7f))) { Place = Place.Sized(1300, 1300) },
                bagParent,
                Kit.StampedSlip(title, titlePlace),
                prompt,
                another,
                close,
            ],
        });
        var bob = Kit.Bob(prompt, 14, 0.6f);
        return view.Attach(new LootBoxPanel(view, bagParent, title, bob, close, another, view.Attach(new AudioSource()))
        {
            minLoadingTime = 1.2f,
            showButtonsDelay = 0.8f,
            showItemsSFX = AudioClip.Load("ui/loot_show"),
            animationSFX = AudioClip.Load("ui/loot_open"),
        });
    }

    /// <param name="row">Counted from the bottom.</param>
    static Place ButtonPlace(int row) => Theme.Pick(
        Place.At(Anchor.BottomRight, -48, -48 - 128 * row, 400, 104),
        Place.Around(Anchor.Center, 0, 700 - 128 * row, 560, 104));
}
