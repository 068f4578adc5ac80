namespace Gloomkin.Tools;

/// <summary>What a stretch of frames cost.</summary>
/// <param name="Times">Each frame's step and drawing, in milliseconds.</param>
/// <param name="Floor">One copy of a cached backdrop, measured straight afterwards.</param>
/// <param name="Bytes">All that the frames allocated.</param>
/// <param name="Late">How many of them were drawn without one of their pictures.</param>
sealed record FrameFigures(List<double> Times, double Floor, long Bytes, int Late)
{
    public const string Headings = "frames  median     p99   worst   floor  floors  B/frame  late";

    /// <summary>The median frame, in floors.</summary>
    public double Floors => Percentile(50) / Floor;

    public double Percentile(int percent) => Times.Percentile(percent);

    public override string ToString() =>
        $"{Times.Count,6} {Percentile(50),7:F2} {Percentile(99),7:F2} {Percentile(100),7:F2} {Floor,7:F2} "
        + $"{Floors,7:F1} {Math.Ceiling((double)Bytes / Times.Count),8} {Late,5}";
}
