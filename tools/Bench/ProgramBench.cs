/*
 * Runs the unpacked game on virtual screens and holds its start times, processor use and peak
 * memory against fixed budgets. Run shares one installation between the timed starts and the
 * waiting checks, while the memory check makes its own. Each check starts the game in a Sitting,
 * reads its figures while it is alive, and then quits it. The checks report separately, and their
 * results are combined into one answer.
 */
using static Gloomkin.Tools.Budget;

namespace Gloomkin.Tools;

/// <summary>How soon the published game starts, and how much memory and processor it takes.</summary>
static class ProgramBench
{
    const int Starts = 5;
    const double FirstFrameBudgetMs = 700, LoadingBudgetMs = 1000, MemoryBudgetMb = 250;
    const double WaitingBudgetPercent = 20, MinimisedBudgetPercent = 1;

    /// <summary>After the loading screen has lifted, while the first suspect walks in and its questions come.</summary>
    const double WalkInBudgetMs = 2000;

    /// <summary>Before it signs in, after it has loaded, and while the loading screen fades.</summary>
    const double FixedWaitsMs = 1000 + 500 + 300, LiftingBudgetMs = FixedWaitsMs + LoadingBudgetMs;

    static readonly Vector2 FullHd = new(1920, 1080);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Watching = TimeSpan.FromSeconds(10);

    /// <summary>Answers 1 when a figure is over its budget.</summary>
    public static int Run(string[] args) => UnpackedGame.Check(new(args), "bench program", game =>
    {
        using var desk = new Desk(game, SteppedHost.Landscape);
        using var fullHd = new Desk(game, FullHd);
        using var installation = new Installation();
        // The single & runs every check even after one has failed, so all the figures are printed.
        // TimeStarts must come first, because its first start is reported as the very first on
        // this installation.
        var isWithinBudget = TimeStarts(desk, installation) & WeighWaiting(desk, installation, alsoMinimised: true)
            & WeighWaiting(fullHd, installation, alsoMinimised: false) & WeighMemory(fullHd);
        // The first field is the load average over the last minute, printed so that a reader can
        // judge how busy the machine was.
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"measured on {Environment.ProcessorCount} cores under a load average of {load}");
        return isWithinBudget;
    });

    static bool TimeStarts(Desk desk, Installation installation)
    {
        var times = new List<Start>();
        for (var start = 0; start < Starts; start++)
        {
            using var sitting = new Sitting(desk, installation);
            // Arguments are evaluated from left to right, so the waits follow the order in which
            // the events happen.
            times.Add(new(
                sitting.WaitForLog("First frame drawn"),
                sitting.WaitForLog("Loading screen hidden"),
                sitting.WaitToSee(Rehearsal.Question)));
            sitting.Quit();
        }

        // This start is printed by itself but also stays among those the medians are taken from.
        var first = times[0];
        Console.WriteLine($"the very first start: first frame at {Ms(first.FirstFrame)}, the loading screen lifted at "
            + $"{Ms(first.Lifted)}, the questions at {Ms(first.Questions)}; medians of {Starts} starts follow");
        // The lifting budget is 1800 ms of fixed waits plus 1000 ms of loading, so 2800 ms. The
        // questions may take 2000 ms more, so 4800 ms from launch.
        return Report("launch to first frame", Median(time => time.FirstFrame), FirstFrameBudgetMs, " ms")
            & Report("launch to the loading screen lifting", Median(time => time.Lifted), LiftingBudgetMs, " ms")
            & Report("launch to the questions, the first thing to press", Median(time => time.Questions),
                LiftingBudgetMs + WalkInBudgetMs, " ms");

        double Median(Func<Start, TimeSpan> which) => times.Select(which).Median().TotalMilliseconds;

        static string Ms(TimeSpan time) => $"{time.TotalMilliseconds:0} ms";
    }

    /// <param name="alsoMinimised">Whether to weigh it minimised as well, which costs the same at any size.</param>
    static bool WeighWaiting(Desk desk, Installation installation, bool alsoMinimised)
    {
        using var sitting = new Sitting(desk, installation);
        sitting.WaitForQuestions();
        var isWithinBudget = Report($"waiting for the player at {desk.Screen.Geometry}", ShareOfCore(sitting),
            WaitingBudgetPercent, "% of a core");
        if (alsoMinimised)
        {
            desk.Screen.Minimise();
            // Measured in the same sitting, with the game still at its questions. ShareOfCore
            // settles again first, so the work of minimising is left out.
            isWithinBudget &= Report("minimised", ShareOfCore(sitting), MinimisedBudgetPercent, "% of a core");
        }

        sitting.Quit();
        return isWithinBudget;
    }

    static bool WeighMemory(Desk desk)
    {
        using var installation = new Installation();
        using var sitting = new Sitting(desk, installation);
        sitting.WaitForQuestions();
        sitting.PlayRound();
        Array.ForEach(Rehearsal.Screens, sitting.Visit);
        sitting.PlayRound();
        // Process keeps the memory figures it has read, so they are refreshed here. They must be
        // read before Quit, while the process still exists.
        sitting.Process.Refresh();
        var peak = sitting.Process.PeakWorkingSet64 / 1e6;
        sitting.Quit();
        return Report("most memory at 1920x1080, over two rounds and six screens", peak, MemoryBudgetMb, " MB");
    }

    /// <summary>
    /// The percentage is of one core, since processor time adds up over all threads: 1.5 seconds
    /// used in a 10-second watch gives 15, and several busy threads could exceed 100.
    /// </summary>
    static double ShareOfCore(Sitting sitting)
    {
        // Lets the work of arriving at this state die down before the first reading.
        Thread.Sleep(Settling);
        var before = sitting.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        sitting.Process.Refresh();
        return 100 * ((sitting.Process.TotalProcessorTime - before) / Watching);
    }

    /// <summary>How long after launch the program drew its first frame, lifted its loading screen, and showed the
    /// questions.</summary>
    readonly record struct Start(TimeSpan FirstFrame, TimeSpan Lifted, TimeSpan Questions);
}
