using static Gloomkin.Scene.Motion;

namespace Gloomkin.Scene;

/// <summary>
/// What the hands do. "Reach" is how far to the side the suspect is. No hand rises by more than 300, which is all
/// the sleeve that it has.
/// </summary>
static class HandClips
{
    public const float Arrival = PlayerUseItemState.ArrivalMilliseconds / 1000f;

    public static AnimationClip Idle() => new("hands_idle", 3.6f)
    {
        Loops = true,
        ["hand-left"] = t => Rest.Moved(5 * Wave(t), 12 * Swell(t)),
        ["right"] = t => Rest.Moved(-4 * Wave(t), -10 * Swell(t)),
    };

    public static AnimationClip Magnify(float reach) => Use("hands_magnify", 1.2f, "hand-magnifier", Keys(
        (0.25f, Rest.Moved(reach * 0.6f, -250).Turned(-8)),
        (0.48f, Rest.Moved(reach * 1.3f, -280).Turned(-15)),
        (0.72f, Rest.Moved(reach * 0.7f, -200).Turned(-6))));

    public static AnimationClip Punch(float reach) => Use("hands_punch", 0.7f, "hand-fist", Keys(
        (0.26f, Rest.Moved(60, 50).Turned(7)),
        (Arrival / 0.7f, Rest.Moved(reach, -290).Turned(-13)),
        (0.58f, Rest.Moved(reach, -260).Turned(-12))));

    /// <summary>The item is shaken beside the suspect, where it shows up against the night.</summary>
    public static AnimationClip Brandish(float reach)
    {
        var raised = Rest.Moved(reach + 190, -250);
        return Use("hands_item", 1.1f, "hand-item", Keys(
            (0.16f, raised.Moved(20, 60).Turned(5)),
            (0.28f, raised.Turned(-8)),
            (0.42f, raised.Moved(10, 40)),
            (0.54f, raised.Turned(-7)),
            (0.72f, raised.Moved(0, 30).Turned(-2))));
    }

    /// <summary>The open hand dips out of sight as the posed one comes up, and returns as that one leaves.</summary>
    static AnimationClip Use(string name, float length, string hand, Track action)
    {
        var swap = 0.11f / length;
        var away = Rest.Moved(0, 400);
        float Swapped(float t) => Ease.InOut(Math.Clamp(MathF.Min(t, 1 - t) / swap, 0, 1));

        return new(name, length)
        {
            ["hand-left"] = Keys((0.35f, Rest.Moved(-24, 26)), (0.7f, Rest.Moved(-16, 18))),
            ["hand-right"] = t => Pose.Lerp(Rest, away, Swapped(t)).Faded(Swapped(t) < 1 ? 1 : 0),
            [hand] = t => Pose.Lerp(away, action(t), Swapped(t)),
        };
    }
}
