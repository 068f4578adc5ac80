using System.Diagnostics;

namespace Gloomkin.Tools;

/// <summary>What a frame costs on the CPU at 1920x1080, in every phase and on every screen.</summary>
static class FrameBench
{
    static readonly Dictionary<string, Action<FrameMeter>> Tours = new()
    {
        ["round"] = RoundTour.Play,
        ["overlays"] = OverlayTour.Play,
        ["screens"] = ScreenTour.Play,
        ["lists"] = ListTour.Play,
    };

    /// <summary>Answers 1 when a figure is over its budget.</summary>
    public static int Run(string[] args)
    {
        const string ThreadTime = "--thread-time";
        string[] chosen = [.. args.Except([ThreadTime])];
        if (!chosen.All(Tours.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: bench frames [{ThreadTime}] [{string.Join(" | ", Tours.Keys)}]...");
            return 2;
        }

        Precompiler.CompileAllUsedBy(typeof(PlayerController).Assembly);
        var watch = Stopwatch.StartNew();
        var onThread = args.Contains(ThreadTime);
        using var meter = new FrameMeter(onThread ? ThreadClock.Milliseconds : () => watch.Elapsed.TotalMilliseconds);
        Console.WriteLine($"{(onThread ? "Thread time, ms" : "Elapsed time, ms"),-34}{FrameFigures.Headings}");
        foreach (var tour in chosen is [] ? [.. Tours.Keys] : chosen)
            Tours[tour](meter);
        Console.WriteLine($"{meter.Misses} over budget. A late frame lacked a picture that was still being painted.");
        return meter.Misses == 0 ? 0 : 1;
    }
}
