/*
 * Builds the view that reveals a reward and the tween that animates it, then gives both to
 * UIRewardAnimator. The tween lasts two beats: in the first the icon flies up as a dark shape, in
 * the second it lands, takes its colours and wobbles while the name and the amount are stamped on.
 * All poses are worked out from the tween's position alone, so none depends on an earlier frame.
 */
namespace Gloomkin.Scene;

/// <summary>The reward reveal: a dark shape is tossed up, lands with a thump, and the light comes on.</summary>
static class RewardScreen
{
    const float IconSize = 380, Beat = UIRewardAnimator.BeatMilliseconds / 1000f;

    public static void Build(Node layer)
    {
        var light = new Node("Light")
        {
            Place = Place.Around(Anchor.Center, 0, -70, 1060, 1060),
            Children = [new Sunburst(Theme.Lamp)],
        };
        light.Add(new Image(new Glow(Theme.Amber)) { Place = Place.Fill(190) });
        // The pivot is at the foot, so the squash on landing presses the icon against the ground
        // and not towards its middle.
        var icon = new Image(name: "Reward")
        {
            Place = Place.Sized(IconSize, IconSize) with { Pivot = Anchor.Bottom, Position = new(0, 120) },
        };
        var particles = new Node("Particles") { Place = Place.Around(Anchor.Center, 0, -70, 0, 0) };
        var amount = new Label(Theme.Caps(120) with { Uppercase = false, Color = Theme.Lamp })
        {
            Place = Place.Around(Anchor.Center, 230, 80, 360, 150),
            Rotation = -6,
        };
        var name = Kit.StampText(null, 56);
        var slip = Kit.StampedSlip(name, Place.Around(Anchor.Center, 0, 250, 680, 124));
        var prompt = Kit.Text(Theme.Caps(40), Place.Around(Anchor.Center, 0, 400, 800, 60), "reward_continue");
        var heading = Kit.Text(Theme.Caps(72), Place.Around(Anchor.Center, 0, -390, 900, 100), "reward_title");
        var next = new Button("Next Reward") { IsBack = true };
        var dark = new Veil(Theme.Ink.WithAlpha(0.9f));
        var view = layer.Add(new View("RewardReveal", WhenHidden.StaysActive)
        {
            ShownBy = UIRewardAnimator.ShowSignal,
            HiddenBy = UIRewardAnimator.ExitSignal,
            Children = [dark, light, particles, heading, icon, amount, slip, PopsIn.Add(prompt), next],
        });
        // Hidden by hand at first, because the handler below acts only when the button's state
        // changes.
        prompt.Active = false;
        next.StateChanged += state => prompt.Active = state != ButtonState.Disabled;

        var animator = view.Attach(new Tween(2 * Beat, t =>
        {
            // Splits the tween in two: t = 0.25 gives flight 0.5 and landed 0, and t = 0.75 gives
            // flight 1 and landed 0.5.
            var (flight, landed) = (MathF.Min(1, 2 * t), MathF.Max(0, 2 * t - 1));
            icon.Color = flight < 1 ? Theme.Dusk : Color.White;
            icon.Pose = flight < 1 ? Tossed(flight) : Squashed(landed);
            light.Pose = Pose.Rest.Faded(flight < 1 ? 0.25f * flight : 1);
            // The amount waits until landed is 0.2 and settles at about 0.53; the name starts at
            // once and settles at about 0.33.
            amount.Pose = Stamped(landed * 3 - 0.6f, from: 2.2f);
            slip.Pose = Stamped(landed * 3, from: 0.6f);
        }));
        var fanfare = AudioClip.Load("ui/reveal");
        view.Attach(new UIRewardAnimator(view, icon, particles, fanfare, name, amount, next, animator));
    }

    /// <summary>
    /// The height is a parabola: 0 at both ends and 180 up at t = 0.5. Size and turn reach their
    /// rest values at t = 1, where the landing takes over.
    /// </summary>
    static Pose Tossed(float t) => Pose.Rest
        .Moved(0, -720 * t * (1 - t)).Scaled(0.25f + 0.75f * t).Turned(-40 * (1 - t)).Faded(MathF.Min(1, 5 * t));

    static Pose Squashed(float t)
    {
        // Two full swings that die away. At t = 0 the icon is 1.26 wide and 0.74 tall; at t = 1 it
        // is back at rest.
        var squash = 0.26f * MathF.Cos(t * 4 * MathF.PI) * (1 - t) * (1 - t);
        return Pose.Rest.Scaled(1 + squash, 1 - squash);
    }

    /// <summary>
    /// Clamping holds the first pose, invisible, while t is negative and the last once t passes 1.
    /// A start above 1 shrinks into place, one below 1 grows.
    /// </summary>
    static Pose Stamped(float t, float from) =>
        Pose.Lerp(Pose.Rest.Scaled(from).Faded(), Pose.Rest, Ease.OutBack(Math.Clamp(t, 0, 1)));
}
