namespace Gloomkin.Scene;

/// <summary>All that a tutorial draws: the dimmed screen, the hand that marks a forced click, and the Chief.</summary>
static class TutorialScreen
{
    const float FadeSeconds = 0.2f;

    public static void Build(Layers layers)
    {
        var layer = layers.Tutorial;
        var dimmer = layer.Add(new FadeImage("Tutorial Overlay") { Color = Theme.Ink.WithAlpha(0.62f) });
        var fade = dimmer.Attach(new Tween(FadeSeconds, t => dimmer.Opacity = t));
        var overlay = dimmer.Attach(new TutorialOverlay(dimmer, fade));
        layer.Add(new PressGuard(overlay));
        PointingHand.Build(layer, overlay);
        TutorDesk.Build(layer, dimmer);

        var standAside = layer.Attach(new Tween(FadeSeconds, t => layer.Opacity = 1 - t));
        layer.Attach(new RightOfWay(layers.Screens, layers.Dialogs, layers.Overlays, standAside));
    }
}
