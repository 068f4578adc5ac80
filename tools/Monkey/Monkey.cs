/*
 * Plays a range of seeds in turn, prints a verdict on each and sums them up in the exit code: 0
 * when all are clean, 1 when any fails, 2 for arguments it can't use. Each seed has its own Trail
 * and MonkeyRun, while one Coverage gathers over them all.
 */
namespace Gloomkin.Tools;

/// <summary>Abuses the game at random, seed after seed, and reports what broke and what it reached.</summary>
static class Monkey
{
    /// <summary>Answers 1 when a seed finds a fault.</summary>
    public static int Run(string[] args)
    {
        var options = new VerbOptions(args);
        var (minutes, faults) = (options.Get("--minutes", 5), options.Has("--faults"));
        var (first, seeds) = (options.Get("--seed", 1), options.Get("--seeds", 1));
        if (!options.AreUnderstood || minutes < 1 || seeds < 1)
        {
            Console.Error.WriteLine("Usage: monkey [--minutes M] [--seed S] [--seeds HOW_MANY] [--faults]");
            return 2;
        }

        var coverage = new Coverage();
        // ToList makes the seeds play here, once. A lazy query would print the coverage before any
        // play, and play again each time it was read.
        var failed = Enumerable.Range(first, seeds).Where(seed => !Survives(seed, minutes, faults, coverage)).ToList();
        Console.WriteLine(coverage);
        Console.WriteLine($"{seeds - failed.Count} of {seeds} seeds clean over {minutes} minutes"
            + (faults ? " on a faulty connection" : "")
            + (failed.Count > 0 ? $"; faults in {string.Join(", ", failed)}" : ""));
        return failed.Count == 0 ? 0 : 1;
    }

    static bool Survives(int seed, int minutes, bool faults, Coverage coverage)
    {
        // Made outside the try, so that the catch can save it even if the run fails to start.
        var trail = new Trail();
        try
        {
            using var run = new MonkeyRun(seed, faults, trail, coverage);
            run.Play(minutes * 60);
            Console.WriteLine($"Seed {seed}: clean, trail {trail.Fingerprint:x8}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{trail.Save()}\nSeed {seed}: FAULT {(fault is Finding ? fault.Message : fault)}\n");
            return false;
        }
    }
}
