using static Gloomkin.Tools.Waves;

namespace Gloomkin.Tools;

/// <summary>The little band that plays the music and the jingles.</summary>
static class Instruments
{
    /// <summary>A steel tooth, its twin slightly out of tune, and the brief high ring of the pin letting go.</summary>
    public static Sound MusicBox(double hertz, double _) =>
        Struck(hertz, (1, 0.7, 1.9), (1.003, 0.3, 1.5), (2, 0.12, 0.8), (3, 0.04, 0.4), (6.27, 0.13, 0.2));

    public static Sound Chime(double hertz, double _) =>
        Struck(hertz, (1, 1, 0.7), (2, 0.15, 0.35), (2.76, 0.1, 0.2), (5.4, 0.05, 0.08));

    /// <summary>A string plucked near one end. High harmonics die first, and low strings ring longer.</summary>
    public static Sound Pizzicato(double hertz, double _)
    {
        var ring = 0.55 * Math.Pow(220 / hertz, 0.6);
        var harmonics = Enumerable.Range(1, 12)
            .Select(n => ((double)n, Sin(0.095 * n) * 1.6 / Math.Pow(n, 1.3), ring / Math.Pow(n, 0.65)));
        var plucked = Struck(hertz, [.. harmonics]);
        var body = plucked.BandPassed(_ => 290, q: 3) + plucked.BandPassed(_ => 480, q: 4);
        return (plucked * 0.7 + body * 0.6).LowPassed(2800);
    }

    /// <summary>A bowed saw: it swoops up to its note, and wavers more the longer it is held.</summary>
    public static Sound Saw(double hertz, double seconds)
    {
        var swoop = Slide(-0.9, 0, 0.14);
        double Pitch(double t) => hertz * Semitones(swoop(t) + 0.28 * Sound.Ramp(t / 0.6) * Sin(5.4 * t));
        return Tone(seconds + 0.12, Pitch, 1, 0.12, 0.04).Faded(Math.Min(0.14, seconds / 2), 0.22);
    }

    /// <summary>A muted horn that opens, says "wah" and sags.</summary>
    public static Sound MutedHorn(double hertz, double seconds) =>
        Tone(seconds, t => hertz * Semitones(-3 * t * t + 0.5 * t * Sin(7 * t)), 1, 0.8, 0.7, 0.5, 0.4, 0.3, 0.2, 0.1)
            .LowPassed(t => 350 + 800 * Sin(t / seconds / 2), q: 2)
            .Faded(0.025, seconds / 2.5);

    public static Sound Woodblock(double hertz) => Struck(hertz, (1, 1, 0.09), (2.4, 0.3, 0.045), (4.1, 0.1, 0.02));

    /// <summary>A soft drum whose pitch drops.</summary>
    public static Sound Thump(double hertz, double seconds) =>
        Tone(seconds, Slide(1.6 * hertz, 0.55 * hertz, seconds / 1.5), 1, 0.3, 0.1).Dying();

    /// <summary>A breath of air that slides from one pitch to another.</summary>
    public static Sound Puff(double from, double to, double seconds, int seed) =>
        Noise(seconds, seed).BandPassed(Slide(from, to, seconds), q: 1.3).LowPassed(4000) * 3;
}
