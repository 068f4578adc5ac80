using static Gloomkin.Tools.Budget;

namespace Gloomkin.Tools;

/// <summary>How soon the published game starts, and how much memory and processor it takes.</summary>
static class ProgramBench
{
    const int Starts = 5;
    const double FirstFrameBudgetMs = 700, LoadingBudgetMs = 1000, MemoryBudgetMb = 250;
    const double WaitingBudgetPercent = 20, MinimisedBudgetPercent = 1;

    /// <summary>Before it signs in, after it has loaded, and while the loading screen fades.</summary>
    const double FixedWaitsMs = 1000 + 500 + 300;

    static readonly Vector2 FullHd = new(1920, 1080);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Watching = TimeSpan.FromSeconds(10);

    /// <summary>Answers 1 when a figure is over its budget.</summary>
    public static int Run(string[] args) => UnpackedGame.Check(new(args), "bench program", game =>
    {
        using var desk = new Desk(game, SteppedHost.Landscape);
        using var installation = new Installation();
        var isWithinBudget = TimeStarts(desk, installation) & WeighWaiting(desk, installation) & WeighMemory(game);
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"measured on {Environment.ProcessorCount} cores under a load average of {load}");
        return isWithinBudget;
    });

    static bool TimeStarts(Desk desk, Installation installation)
    {
        var times = new List<(TimeSpan FirstFrame, TimeSpan Playable)>();
        for (var start = 0; start < Starts; start++)
        {
            using var sitting = new Sitting(desk, installation);
            times.Add((sitting.WaitForLog("First frame drawn"), sitting.WaitForLog("Loading screen hidden")));
            sitting.Quit();
        }

        Console.WriteLine($"the very first start: first frame at {times[0].FirstFrame.TotalMilliseconds:0} ms, "
            + $"playable at {times[0].Playable.TotalMilliseconds:0} ms; medians of {Starts} starts follow");
        return Report("launch to first frame", Median(time => time.FirstFrame), FirstFrameBudgetMs, " ms")
            & Report("launch to playable", Median(time => time.Playable), FixedWaitsMs + LoadingBudgetMs, " ms");

        double Median(Func<(TimeSpan FirstFrame, TimeSpan Playable), TimeSpan> which) =>
            times.Select(which).Median().TotalMilliseconds;
    }

    static bool WeighWaiting(Desk desk, Installation installation)
    {
        using var sitting = new Sitting(desk, installation);
        sitting.WaitForQuestions();
        var waiting = ShareOfCore(sitting);
        desk.Screen.Minimise();
        var minimised = ShareOfCore(sitting);
        sitting.Quit();
        return Report("waiting for the player at 1280x720", waiting, WaitingBudgetPercent, "% of a core")
            & Report("minimised", minimised, MinimisedBudgetPercent, "% of a core");
    }

    static bool WeighMemory(UnpackedGame game)
    {
        using var desk = new Desk(game, FullHd);
        using var installation = new Installation();
        using var sitting = new Sitting(desk, installation);
        sitting.WaitForQuestions();
        sitting.PlayRound();
        Array.ForEach(Rehearsal.Screens, sitting.Visit);
        sitting.PlayRound();
        sitting.Process.Refresh();
        var peak = sitting.Process.PeakWorkingSet64 / 1e6;
        sitting.Quit();
        return Report("most memory at 1920x1080, over two rounds and six screens", peak, MemoryBudgetMb, " MB");
    }

    static double ShareOfCore(Sitting sitting)
    {
        Thread.Sleep(Settling);
        var before = sitting.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        sitting.Process.Refresh();
        return 100 * ((sitting.Process.TotalProcessorTime - before) / Watching);
    }
}
