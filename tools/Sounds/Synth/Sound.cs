namespace Gloomkin.Tools;

/// <summary>A stretch of mono audio. Every operation answers a new one; times are in seconds.</summary>
sealed class Sound(double[] samples)
{
    public const int Rate = 24_000;

    readonly double[] samples = samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Sound operator *(Sound sound, double gain) => sound.Map((_, x) => x * gain);

    public static Sound operator +(Sound a, Sound b) => Mix([(0, a), (0, b)]);

    /// <param name="wave">Asked for each moment in order, so it may keep state.</param>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((double)i / Rate))]);

    public static Sound Mix(IEnumerable<(double At, Sound Sound)> parts)
    {
        var all = parts.ToList();
        var sum = new double[all.Max(part => Count(part.At) + part.Sound.samples.Length)];
        foreach (var (at, sound) in all)
        {
            foreach (var (i, x) in sound.samples.Index())
                sum[Count(at) + i] += x;
        }

        return new(sum);
    }

    public Sound After(double seconds) => Mix([(seconds, this)]);

    /// <param name="change">Given each moment and its sample, in order.</param>
    public Sound Map(Func<double, double, double> change) =>
        new([.. samples.Select((x, i) => change((double)i / Rate, x))]);

    /// <summary>Eases it in from silence and out to silence.</summary>
    public Sound Faded(double attack, double release) =>
        Map((t, x) => x * Ramp(t / attack) * Ramp((Seconds - t) / release));

    /// <summary>Cut or padded to a length.</summary>
    public Sound Lasting(double seconds) =>
        new([.. samples.Concat(Enumerable.Repeat(0.0, Count(seconds))).Take(Count(seconds))]);

    /// <summary>A seamless loop of that length: whatever rings on past its end is heard over its start.</summary>
    public Sound Looped(double seconds) =>
        Mix(samples.Chunk(Count(seconds)).Select(lap => (0.0, new Sound(lap)))).Lasting(seconds);

    /// <summary>The level of its loudest tenth of a second in decibels, discounting bass as the ear does.</summary>
    public double Loudness()
    {
        var (heard, window) = (this.HighPassed(120).samples, Count(0.1));
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }

    public double Peak() => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>At that loudness, or as near as it gets with its peak 2 dB below full scale.</summary>
    public Sound AtLoudness(double decibels) => this * Math.Pow(10, Math.Min(decibels - Loudness(), -2 - Peak()) / 20);

    public short[] ToPcm() => [.. samples.Select(x => (short)Math.Round(x * short.MaxValue))];

    /// <summary>A smooth step from 0 to 1.</summary>
    public static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    static int Count(double seconds) => (int)Math.Round(seconds * Rate);
}
