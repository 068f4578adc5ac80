/*
 * Adds a faded label to the parent and returns an action that, after PlayerUseItemState's arrival
 * delay, writes the damage on it and plays its tween.
 */
namespace Gloomkin.Scene;

/// <summary>The figure that leaps from the suspect at a hit, and drifts away.</summary>
static class DamageNumber
{
    /// <summary>Answers what shows it.</summary>
    public static Action<uint> Build(Node parent)
    {
        var number = parent.Add(new Label(Theme.Caps(150), "Damage")
        {
            Place = Place.Around(Anchor.Center, Theme.Pick(400, 330), Theme.Pick(-110, -240), 320, 180),
            Rotation = 8,
            Pose = Pose.Rest.Faded(),
        });
        // The label springs in from 160 to the left during the first fifth, 0.22 of 1.1 seconds,
        // and rises throughout; opacity holds at 1 until t is 0.75, then falls to 0.
        var leap = number.Attach(new Tween(1.1f, t =>
        {
            var arrival = Ease.OutBack(MathF.Min(t * 5, 1));
            var opacity = MathF.Min(1, 4 * (1 - t));
            number.Pose = Pose.Rest.Moved(160 * (arrival - 1), -70 * t).Scaled(arrival).Faded(opacity);
        }));
        return damage => Show(damage).Forget();

        async Task Show(uint damage)
        {
            await Clock.Delay(PlayerUseItemState.ArrivalMilliseconds);
            number.Text = $"-{damage}";
            leap.Play();
        }
    }
}
