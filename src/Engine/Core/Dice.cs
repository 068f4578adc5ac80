namespace Gloomkin.Engine;

/// <summary>Random numbers from the run's seed.</summary>
public static class Dice
{
    static readonly PerRun<Random> Rules = new(() => new Random(Runtime.Current.Options.Seed));
    static readonly PerRun<Random> Looks = new(() => new Random(~Runtime.Current.Options.Seed));

    /// <summary>From 0 to 1.</summary>
    public static float Value => Rules.Value.NextSingle();

    /// <summary>From the lower bound up to but excluding the upper; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => Rules.Value.Next(min, max);

    /// <summary>For sparks and blinks: its own sequence, so a change of looks never alters a seeded game.</summary>
    public static float Cosmetic(float min, float max) => float.Lerp(min, max, Looks.Value.NextSingle());
}
