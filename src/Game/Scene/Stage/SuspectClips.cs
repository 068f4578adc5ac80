/*
 * Makes a suspect's idle, talk and walk clips out of sine shapes scaled by its gait. Each method
 * returns a clip whose tracks turn a share of its length, from 0 to 1, into the pose of one named
 * part. The tracks keep no state, so a player can hold a clip at any share. Open and closed eyes,
 * like the two mouths, read one test, so just one of each pair shows.
 */
using static Gloomkin.Scene.Motion;

namespace Gloomkin.Scene;

/// <summary>
/// A suspect at peace. Waiting and talking only shift and swap parts, which costs next to nothing to draw.
/// </summary>
static class SuspectClips
{
    /// <summary>When the mouth is open, a letter for each twelfth of a second or so.</summary>
    const string Syllables = "oo.o.ooo.o..oo.o.oo.ooo...o.oo.o.ooo.o..";

    public static AnimationClip Idle(string name, Gait gait)
    {
        float Time(float t) => gait.Time(t, 12);
        static bool Blinks(float t) => t is > 0.3f and < 0.32f or > 0.79f and < 0.808f or > 0.835f and < 0.853f;
        Track Arm(float side) => t =>
            Rest.Moved(side * gait.Breath * 0.4f * Swell(Time(t), 2), 2 * Wave(Time(t), 2, 0.1f));

        // The shadow fades in step with the figure's rise: at a Hover of 30 it is half faded at
        // the top. Blinks read the plain t, so the first, from 0.3 to 0.32 of 6.4 seconds, lasts
        // about an eighth of a second.
        return new(name, 6.4f)
        {
            Loops = true,
            ["figure"] = t => Rest.Moved(0, -gait.Hover * Swell(t, 2)),
            ["shadow"] = t => Rest.Faded(1 - gait.Hover / 60 * Swell(t, 2)),
            ["back"] = t => Rest.Moved(0, gait.Breath * 0.4f * Swell(Time(t), 2)),
            ["body"] = t => Rest.Moved(gait.Sway * 0.6f * Wave(Time(t)), gait.Breath * Swell(Time(t), 2)),
            ["arm-left"] = Arm(1),
            ["arm-right"] = Arm(-1),
            ["head"] = t => Rest.Moved(gait.Sway * Wave(Time(t), gait.Ticks ? 3 : 1), 4 * Swell(Time(t), 2, 0.1f)),
            ["eyes"] = t => ShownIf(!Blinks(t)),
            ["eyes-closed"] = t => ShownIf(Blinks(t)),
        };
    }

    public static AnimationClip Talk(Gait gait)
    {
        float Time(float t) => gait.Time(t, 16);
        // The 40 letters last 0.08 seconds each: t = 0.5 reads letter 20, an 'o'. The remainder
        // takes t = 1 back to letter 0, not past the end.
        static bool Speaks(float t) => Syllables[(int)(t * Syllables.Length) % Syllables.Length] == 'o';
        // Seven quick nods times two slow swells give two bursts of nodding.
        float Nod(float t) => Swell(Time(t), 7) * Swell(t, 2, 0.3f);
        static bool Blinks(float t) => t is > 0.57f and < 0.62f;

        return new("talk", 3.2f)
        {
            Loops = true,
            ["figure"] = t => Rest.Moved(0, -gait.Hover * Swell(t)),
            ["body"] = t => Rest.Moved((7 + gait.Sway) * Wave(Time(t)), 9 * Swell(Time(t), 4)),
            ["arm-left"] = t => Rest.Moved(0, -8 * Swell(Time(t), 2)),
            ["arm-right"] = t => Rest.Moved(0, -14 * Swell(Time(t), 3)),
            ["head"] = t => Rest.Moved((5 + gait.Sway) * Wave(Time(t), 2), 14 * Nod(t)),
            ["eyes"] = t => ShownIf(!Blinks(t)),
            ["eyes-closed"] = t => ShownIf(Blinks(t)),
            ["mouth"] = t => ShownIf(!Speaks(t)),
            ["mouth-open"] = t => ShownIf(Speaks(t)),
        };
    }

    /// <summary>One pair of steps.</summary>
    public static AnimationClip Walk(string name, Gait gait)
    {
        float Swing(float t) => Wave(gait.Time(t, 4));
        float Lift(float t) => gait.Bounce * MathF.Abs(Swing(t)) + 2 * gait.Hover * Swell(t);

        // The legs swing wide but only a little inwards, or short ones would cross at the ankles.
        float Spread(float t) => gait.Stride * (Swing(t) > 0 ? Swing(t) : 0.35f * Swing(t));
        // Both legs read one Spread, mirrored by side, and lift in turn. With a Stride of 10 and
        // Swing at -1, the left leg turns by -3.5 and rises 10, while the right turns by 3.5 and
        // stays down.
        Track Leg(float side) => t =>
            Rest.Turned(side * Spread(t)).Moved(0, -gait.Stride * MathF.Max(0, -side * Swing(t)));

        return new(name, 2f / gait.Strides)
        {
            ["figure"] = t => Rest.Moved(gait.Lurch * Wave(t), -Lift(t))
                .Scaled(1 - gait.Jelly * Wave(t, 2), 1 + gait.Jelly * Wave(t, 2)),
            ["shadow"] = t => Rest.Moved(gait.Lurch * Wave(t), 0).Scaled(1 - Lift(t) / 220),
            ["leg-left"] = Leg(1),
            ["leg-right"] = Leg(-1),
            ["body"] = t => Rest.Moved(gait.Sway * Swing(t), gait.Lurch * 0.3f * Swell(t)),
            ["arm-left"] = t => Rest.Turned(-gait.Stride * 0.25f * Swing(t)),
            ["arm-right"] = t => Rest.Turned(gait.Stride * 0.5f * Swing(t)),
            ["head"] = t => Rest.Turned(gait.Roll * Swing(t)).Moved(0, 4 * Swell(t, 2, 0.1f)),
        };
    }
}
