/*
 * Builds the clips of a suspect that strikes, is hit or is beaten. Each clip maps the name of a
 * puppet's part to a track, a function from progress to pose, where progress runs from 0 to 1 over
 * the clip's length. Attack and Damage bend their poses to the given Gait, and Damage takes its
 * timing from the player's hands. Faint and Banish make only the figure's track and leave the
 * other parts to Beaten.
 */
using static Gloomkin.Scene.Motion;

namespace Gloomkin.Scene;

/// <summary>A suspect in a fight, and at the end of one.</summary>
static class CombatClips
{
    /// <summary>A quick crouch, since the blow lands as the clip begins, and a lunge at the player.</summary>
    public static AnimationClip Attack(Gait gait)
    {
        // With a Jelly of 0.07, give is 0.13: the figure crouches at 1.13 wide and 0.87 high, then
        // springs to 0.97 by 1.23.
        var give = 0.06f + gait.Jelly;
        var lunge = Rest.Moved(0, 120).Scaled(1.26f);
        // Negative y is up. In the second key a Leap of 30 leaves the figure 10 below rest, while
        // one of 110 lifts it 70 above.
        var figure = Keys(
            (0.12f, Rest.Scaled(1 + give, 1 - give)),
            (0.24f, Rest.Moved(gait.Lurch, 40 - gait.Leap).Scaled(1.1f - give, 1.1f + give)),
            (0.36f, lunge),
            (0.58f, lunge.Moved(0, -10)));
        // In seconds, from about 0.1 to 0.56.
        static bool Roars(float t) => t is > 0.14f and < 0.75f;

        // Only the figure goes through the gait's clock, so clockwork jerks in eight ticks while
        // its limbs move smoothly. At t = 0.2 it is 1.6 ticks in, past the snap that fills a
        // tick's first third, and so already holds the pose of 0.25.
        return new("attack", 0.75f)
        {
            ["figure"] = t => figure(gait.Time(t, 8)),
            ["shadow"] = Keys((0.12f, Rest), (0.36f, lunge), (0.58f, lunge)),
            ["arm-left"] = Keys((0.22f, Rest.Turned(12)), (0.38f, Rest.Turned(-7))),
            ["arm-right"] = Keys((0.22f, Rest.Turned(-26)), (0.38f, Rest.Turned(16))),
            ["head"] = Keys(
                (0.2f, Rest.Moved(0, -6)), (0.38f, Rest.Moved(0, 24).Scaled(1.1f)), (0.6f, Rest.Moved(0, 16))),
            ["mouth"] = t => ShownIf(!Roars(t)),
            ["mouth-open"] = t => ShownIf(Roars(t)),
        };
    }

    /// <summary>
    /// The damage is dealt as the player's hand sets off, so the suspect cowers until the blow arrives.
    /// </summary>
    public static AnimationClip Damage(Gait gait)
    {
        // Hit is the blow's arrival as a fraction of this clip. Both must stay constants, since
        // Winces uses Hit in a pattern. The latest key, at Hit + 0.38, stays inside the clip only
        // while Arrival is at most 0.558 seconds.
        const float Length = 0.9f, Hit = HandClips.Arrival / Length;
        var give = 0.07f + 1.5f * gait.Jelly;
        var knocked = Keys(
            (Hit, Rest.Moved(-8, 0)),
            (Hit + 0.07f, Rest.Moved(-90, -20 - gait.Hover).Scaled(1 + give, 1 - give)),
            (Hit + 0.2f, Rest.Moved(-130, -64 - gait.Hover).Scaled(1 - give / 2, 1 + give / 2)),
            (Hit + 0.36f, Rest.Moved(-84, -gait.Hover)));
        // Max holds the shake at its start until the hit, and the division stretches what is left
        // of the clip over the whole shake.
        float Rattle(float t) => (gait.Ticks ? 26 : 10) * Ease.Shake(MathF.Max(0, t - Hit) / (1 - Hit));
        static Track Flung(float degrees) =>
            Keys((Hit, Rest), (Hit + 0.12f, Rest.Turned(degrees)), (Hit + 0.38f, Rest));
        static bool Winces(float t) => t is > Hit and < 0.85f;

        // The shadow takes only the sideways part of the knock, so it stays on the ground while
        // the figure is thrown up.
        return new("damage", Length)
        {
            ["figure"] = t => knocked(t).Moved(Rattle(t), 0),
            ["shadow"] = t => Rest.Moved(knocked(t).Offset.X, 0),
            ["body"] = Keys((Hit, Rest.Moved(0, 12)), (Hit + 0.08f, Rest)),
            ["leg-right"] = Flung(-20),
            ["arm-left"] = Flung(-8),
            ["arm-right"] = Flung(-24),
            ["head"] = Keys(
                (Hit, Rest.Moved(-6, 12)),
                (Hit + 0.08f, Rest.Turned(-11 - gait.Roll).Moved(-14, 0)),
                (Hit + 0.34f, Rest.Turned(gait.Roll))),
            ["eyes"] = t => ShownIf(!Winces(t)),
            ["eyes-closed"] = t => ShownIf(Winces(t)),
            ["mouth"] = t => ShownIf(!Winces(t)),
            ["mouth-open"] = t => ShownIf(Winces(t)),
        };
    }

    /// <summary>A human totters, keels over, bounces once and is dragged away by the heels.</summary>
    public static AnimationClip Faint()
    {
        // The pose on the ground, which the keys below repeat: equal keys at 0.64 and 0.76 keep
        // the body still for about 0.2 seconds before it is dragged off.
        var flat = Rest.Moved(330, -120).Turned(-86);
        return Beaten("faint", 1.8f, Keys(
            (0.12f, Rest.Moved(-30, 0)),
            (0.27f, Rest.Moved(26, 0).Scaled(0.96f, 1.04f)),
            (0.35f, Rest.Scaled(1.06f, 0.92f)),
            (0.5f, flat),
            (0.57f, flat.Moved(0, -36).Turned(6)),
            (0.64f, flat),
            (0.76f, flat),
            (1, flat.Moved(2000, 0))));
    }

    /// <summary>A monster shudders, is wrung thin and whirls away to nothing.</summary>
    public static AnimationClip Banish()
    {
        // The figure ends at 0.02 by 0.06 of its size, too small to notice when the clip stops.
        var wrung = Keys(
            (0.3f, Rest),
            (0.42f, Rest.Scaled(1.18f, 0.8f)),
            (0.56f, Rest.Moved(0, -90).Scaled(0.6f, 1.04f)),
            (0.72f, Rest.Moved(0, -230).Scaled(0.42f, 0.7f)),
            (1, Rest.Moved(0, -720).Scaled(0.02f, 0.06f)));
        // In the second half, 2t - 1 runs from 0 to 1, so the whirl grows from nothing: at t =
        // 0.75 the turn reaches at most 15 of its 30 degrees.
        static Pose Whirled(Pose pose, float t) => t < 0.5f
            ? pose.Moved(14 * Wave(t, 20), 0)
            : pose.Moved(150 * Ease.Out(2 * t - 1) * Wave(t, 4), 0).Turned(-30 * (2 * t - 1) * Wave(t, 4));
        return Beaten("banish", 1.4f, t => Whirled(wrung(t), t));
    }

    /// <summary>
    /// The face is fixed from the first moment, eyes shut and mouth open. The shadow stays whole
    /// until 0.4 and has shrunk and faded by 0.75, before the figure is gone; its return to full
    /// size by the end is not seen, because it stays faded.
    /// </summary>
    static AnimationClip Beaten(string name, float length, Track figure) => new(name, length)
    {
        ["figure"] = figure,
        ["shadow"] = Keys((0.4f, Rest), (0.75f, Rest.Scaled(0.4f).Faded()), (1, Rest.Faded())),
        ["head"] = t => Rest.Turned(11 * Wave(t, 2.5f)),
        ["arm-right"] = t => Rest.Turned(-16 * Swell(t, 2)),
        ["eyes"] = _ => ShownIf(false),
        ["eyes-closed"] = _ => ShownIf(true),
        ["mouth"] = _ => ShownIf(false),
        ["mouth-open"] = _ => ShownIf(true),
    };
}
