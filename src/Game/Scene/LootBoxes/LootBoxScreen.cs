namespace Gloomkin.Scene;

/// <summary>The darkened room in which a loot box is opened.</summary>
static class LootBoxScreen
{
    public static LootBoxPanel Build(Node layer)
    {
        var bagParent = new Node("Bag") { Place = Place.Around(Anchor.Center, 0, Theme.Pick(-16, -60), 0, 0) };
        var title = Kit.StampText(null, 48);
        var prompt = Kit.Text(Theme.Caps(58) with { Color = Theme.Lamp }, Place.Around(Anchor.Center, 0, 430, 900, 80), "loot_hit_me");
        var close = PopsIn.Add(Kit.BackButton(
            Theme.Pick(Place.At(Anchor.BottomRight, -48, -48, 380, 104), Place.Around(Anchor.Center, 0, 700, 560, 104)), "Close Loot Box", "check"));
        (close.Color, close.Label.Active, close.Label.Localized) = (Theme.Dusk, true, Kit.UI("loot_done"));
        var another = PopsIn.Add(Kit.Button("Open Another", Theme.Green,
            close.Place with { Position = close.Position - new Vector2(0, 128) }, "loot_another", "boxes"));
        var view = layer.Add(new View("LootBoxOpening", WhenHidden.StaysActive)
        {
            Children =
            [
                new Veil(Theme.Night) { BlocksInput = true },
                new Image(new Glow(Theme.Dusk)) { Place = Place.Sized(Theme.Pick(1900, 1400), Theme.Pick(1400, 1900)) },
                bagParent,
                Kit.StampedSlip(title, Theme.Pick(Place.At(Anchor.TopLeft, 48, 60, 520, 110), Place.Around(Anchor.Center, 0, -700, 700, 120))),
                prompt,
                another,
                close,
            ],
        });
        var bob = Tween.OfPose(prompt, Pose.Rest, Pose.Rest.Moved(0, -14), 0.6f, Ease.ThereAndBack, loops: true);
        return view.Attach(new LootBoxPanel(view, bagParent, title, bob, close, another, view.Attach(new AudioSource()))
        {
            minLoadingTime = 1.2f,
            showButtonsDelay = 0.8f,
            showItemsSFX = AudioClip.Load("ui/loot_show"),
            animationSFX = AudioClip.Load("ui/loot_open"),
        });
    }
}
