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
        if (!args.All(Tours.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: bench frames [{string.Join(" | ", Tours.Keys)}]...");
            return 2;
        }

        Precompiler.CompileAllUsedBy(typeof(PlayerController).Assembly);
        var watch = Stopwatch.StartNew();
        using var meter = new FrameMeter(() => watch.Elapsed.TotalMilliseconds);
        Console.WriteLine($"{"Elapsed time, ms",-34}{FrameFigures.Headings}");
        foreach (var tour in args is [] ? [.. Tours.Keys] : args)
            Tours[tour](meter);
        Console.WriteLine($"{meter.Misses} over budget. A late frame lacked a picture that was still being painted.");
        return meter.Misses == 0 ? 0 : 1;
    }
}
