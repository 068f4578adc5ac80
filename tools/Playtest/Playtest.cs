/*
 * Runs a whole playtest from its command line and answers the exit code. Play alternates the
 * inspector's rounds with the errands, then has the round counted and audited, all on one game.
 * The seed feeds both the game and the player's whims. Faults are gathered in one list shared with
 * the audit, and a single entry is enough to make the run fail.
 */
namespace Gloomkin.Tools;

/// <summary>Plays a new installation for many rounds, as a sensible player would, and audits it on the way.</summary>
static class Playtest
{
    const int RoundsBetweenRestarts = 10;

    public static int Run(string[] args)
    {
        var options = new VerbOptions(args);
        var (rounds, seed) = (options.Get("--rounds", 100), options.Get("--seed", 1));
        var method = new Method(options.Get("--accuracy", 0.85), options.Has("--tool"), options.Get("--magnifier", 0));
        // The pattern refuses NaN as well. An accuracy has no meaning beside --tool or
        // --magnifier, since the bars then decide the verdict.
        if (!options.AreUnderstood || rounds < 1 || method.Accuracy is not (>= 0 and <= 1) || method.Looks < 0
            || method.FollowsBars && args.Contains("--accuracy"))
        {
            Console.Error.WriteLine(
                "Usage: playtest [--rounds N] [--seed S] [--accuracy 0..1 | [--tool] [--magnifier N]]");
            return 2;
        }

        var (tally, faults) = (new Tally(), new List<string>());
        try
        {
            // Declared inside the try, so that what disposing the game throws is caught below too.
            using var game = PlayedGame.Launch(GameSetup.NewInstallation with { Seed = seed });
            var audit = new Audit(game, tally, faults);
            var (inspector, errands) = (new Inspector(game, new Random(seed), method, tally), new Errands(game, method));
            audit.Guard(() => Play(game, rounds, inspector, errands, audit, tally));
        }
        catch (InvalidOperationException failures)
        {
            // The game and its backend report, as they end, whatever else went wrong.
            faults.Add(failures.Message);
        }

        // Repeats are printed once but still counted: three alike give one FAULT line and "3
        // faults".
        foreach (var fault in faults.Distinct())
            Console.WriteLine($"FAULT: {fault}");
        tally.Print();
        Console.WriteLine($"{tally.Rounds} rounds from seed {seed} {method}: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static void Play(PlayedGame game, int rounds, Inspector inspector, Errands errands, Audit audit, Tally tally)
    {
        game.FinishLoading();
        inspector.AwaitSuspect();
        while (tally.Rounds < rounds && audit.IsClean)
        {
            inspector.PlayRound();
            // The round is not counted until the next line, so one is added to pass the number of
            // the round just played, starting from 1.
            errands.Run(tally.Rounds + 1);
            tally.CountRound();
            audit.CheckRound();

            // A restart would hide a leak, so the second half is one long sitting.
            if (tally.Rounds == rounds || tally.Rounds <= rounds / 2 && tally.Rounds % RoundsBetweenRestarts == 0)
            {
                // In a run of 100 rounds this comes after 10, 20, 30, 40, 50 and 100.
                audit.CheckRestart();
                inspector.AwaitSuspect();
            }
        }
    }
}
