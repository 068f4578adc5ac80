namespace Gloomkin.Tools;

/// <summary>What a stretch of frames may cost.</summary>
sealed record FrameBudget(string Name, Func<FrameFigures, bool> IsMet)
{
    const double SixtyASecond = 1000 / 60.0, Hitch = 33;

    /// <summary>A phase that waits for the player.</summary>
    public static readonly FrameBudget Waiting = Still(floors: 16);

    /// <summary>A screen or a dialog that nobody touches.</summary>
    public static readonly FrameBudget Resting = Still(floors: 24);

    public static readonly FrameBudget Moving = new("p99 16.7 ms", frames => frames.Percentile(99) <= SixtyASecond);

    /// <summary>The first sight of a suspect or a screen, whose pictures have yet to be painted.</summary>
    public static readonly FrameBudget Appearing = new($"worst {Hitch} ms", frames => frames.Percentile(100) <= Hitch);

    static FrameBudget Still(int floors) =>
        new($"{floors}x, 0 B", frames => frames.Floors <= floors && frames.Bytes == 0);
}
