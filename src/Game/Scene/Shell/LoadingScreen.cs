/*
 * Builds a veil that blocks input and holds the street, the title, the lamps and a caption, and
 * wraps it in a TweenPanel that LoadingScreens controls. The lamps run by themselves, on looping
 * tweens that start with the scene.
 */
using BM.UI;

namespace Gloomkin.Scene;

/// <summary>The title over the street, with three lamps lighting in turn.</summary>
static class LoadingScreen
{
    const int Lamps = 3;

    public static void Build(Node layer)
    {
        var lamps = new Row { Place = Place.At(Anchor.Center, 0, 250, 300, 44), Spacing = 34 };
        for (var i = 0; i < Lamps; i++)
        {
            var lamp = lamps.Add(new Image(new Gloss(Theme.Lamp, Theme.InkWidth)) { Place = Place.Sized(40, 40) });
            // Declared inside the loop so that each lambda keeps its own delay. The factor of 2
            // squeezes a bob into half the cycle: the lamps move during 0 to 0.5, 0.18 to 0.68 and
            // 0.36 to 0.86, then all rest until it repeats.
            var delay = i * 0.18f;
            lamp.Attach(new Tween(1.2f, t => Bob(lamp, (t - delay) * 2)) { Loops = true, PlaysOnStart = true });
        }

        var street = new Image(Sprite.Load("sceneries/scenery_lantern_street"))
        {
            Framing = new Framing(Fit.Cover),
            Color = new Color(0.62f, 0.58f, 0.72f),
        };
        var titlePlace = Place.Around(Anchor.Center, 0, -110, Theme.Pick(1300, 1000), 490);
        var panel = layer.Add(new Veil(Theme.Night, "Loading Panel")
        {
            BlocksInput = true,
            Children =
            [
                street,
                new Image(Sprite.Load("title"), "Title") { Place = titlePlace },
                lamps,
                Kit.Text(Theme.Caps(40), Place.Around(Anchor.Center, 0, 330, 900, 56), "loading"),
            ],
        });

        // It covers a scene that is being built or torn down, so it arrives at once.
        var show = panel.Attach(new Tween(0, _ => panel.Pose = Pose.Rest));
        // Hiding leaves the panel's pose faded, which is why showing has to set it back to rest.
        var hide = Tween.OfPose(panel, Pose.Rest, Pose.Rest.Faded(), 0.3f, Ease.In);
        layer.Attach(new LoadingScreens(panel.Attach(new TweenPanel(show, hide))));
    }

    /// <summary>
    /// Outside 0 to 1 the time is clamped, so a waiting lamp sits at rest at half opacity. At the
    /// top of its bob it is 26 units up and fully opaque.
    /// </summary>
    static void Bob(Node lamp, float t)
    {
        var height = Ease.ThereAndBack(Math.Clamp(t, 0, 1));
        lamp.Pose = Pose.Rest.Moved(0, -26 * height).Faded(0.5f + 0.5f * height);
    }
}
