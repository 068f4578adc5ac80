namespace Gloomkin.Tools;

/// <summary>The raw material of every sound.</summary>
static class Waves
{
    /// <summary>Nothing is made above this pitch: it keeps everything soft, and clear of aliasing.</summary>
    const double Ceiling = 8000;

    public static double Sin(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Semitones(double count) => Math.Pow(2, count / 12);

    /// <summary>A value that slides from one level towards another, most of the way within some seconds.</summary>
    public static Func<double, double> Slide(double from, double to, double seconds) =>
        t => double.Lerp(to, from, Math.Exp(-3 * t / seconds));

    /// <summary>A tone that follows a pitch, with the given strengths of its harmonics.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var cycles = 0.0;
        return Sound.Of(seconds, t =>
        {
            cycles += hertz(t) / Sound.Rate;
            return harmonics.Select((strength, i) => strength * Sin((i + 1) * cycles)).Sum();
        });
    }

    public static Sound Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Sound.Of(seconds, _ => 2 * random.NextDouble() - 1);
    }

    /// <summary>Something struck or plucked: overtones at ratios of a pitch, each ringing for its own time.</summary>
    public static Sound Struck(double hertz, params (double Ratio, double Strength, double Seconds)[] overtones) =>
        Sound.Mix(
            from overtone in overtones
            where hertz * overtone.Ratio < Ceiling
            select (0.0, Tone(overtone.Seconds, _ => hertz * overtone.Ratio, overtone.Strength).Dying()));

    /// <summary>Begins at once and dies away over its own length.</summary>
    public static Sound Dying(this Sound sound) =>
        sound.Map((t, x) => x * Math.Exp(-5 * t / sound.Seconds)).Faded(0.003, sound.Seconds / 4);
}
