/*
 * Shapes the tone of a sound by running one shared filter over it sample by sample. The public
 * methods differ only in which of its three outputs, low, band or high, they let through, and in
 * whether the frequency is fixed or follows time.
 */
namespace Gloomkin.Tools;

/// <summary>Two-pole filters. A higher Q is narrower, and rings more.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Sound LowPassed(this Sound sound, double hertz) => Filter(sound, _ => hertz, Flat, low: 1);

    public static Sound LowPassed(this Sound sound, Func<double, double> hertz, double q) =>
        Filter(sound, hertz, q, low: 1);

    public static Sound HighPassed(this Sound sound, double hertz) => Filter(sound, _ => hertz, Flat, high: 1);

    /// <summary>
    /// The weight of 1 / q cancels the gain of q that the band has at its centre, so narrowing it
    /// does not make the centre louder.
    /// </summary>
    public static Sound BandPassed(this Sound sound, Func<double, double> hertz, double q) =>
        Filter(sound, hertz, q, band: 1 / q);

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    static Sound Filter(
        Sound sound, Func<double, double> hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        // These two carry the filter's memory from one sample to the next, which works because Map
        // visits the samples in order.
        var (first, second) = (0.0, 0.0);
        return sound.Map((t, x) =>
        {
            // The frequency must stay below half of Rate, 12,000 hertz, where the tangent runs off
            // to infinity.
            var g = Math.Tan(Math.PI * hertz(t) / Sound.Rate);
            var highs = (x - (1 / q + g) * first - second) / (1 + g / q + g * g);
            var middle = g * highs + first;
            var lows = g * middle + second;
            (first, second) = (middle + g * highs, lows + g * middle);
            return low * lows + band * middle + high * highs;
        });
    }
}
