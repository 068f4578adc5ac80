namespace Gloomkin.Tools;

/// <summary>Plays a new installation for many rounds, as a sensible player would, and audits it on the way.</summary>
static class Playtest
{
    const int RoundsBetweenRestarts = 10;

    public static int Run(string[] args)
    {
        var options = new VerbOptions(args);
        var (rounds, seed) = (options.Get("--rounds", 100), options.Get("--seed", 1));
        var accuracy = options.Get("--accuracy", 0.85);
        if (!options.AreUnderstood || rounds < 1 || accuracy is not (>= 0 and <= 1))
        {
            Console.Error.WriteLine("Usage: playtest [--rounds N] [--seed S] [--accuracy 0..1]");
            return 2;
        }

        var (tally, faults) = (new Tally(), new List<string>());
        using var game = PlayedGame.Launch(GameSetup.NewInstallation with { Seed = seed });
        try
        {
            Play(game, rounds, new Inspector(game, new Random(seed), accuracy, tally), tally, faults);
        }
        catch (Exception error)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"gloomkin-playtest-{seed}.png");
            game.SaveFrame(picture);
            faults.Add($"{error}\nThe screen is in {picture}");
        }

        foreach (var fault in faults.Distinct())
            Console.WriteLine($"FAULT: {fault}");
        tally.Print();
        Console.WriteLine($"{tally.Rounds} rounds from seed {seed} at accuracy {accuracy}: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static void Play(PlayedGame game, int rounds, Inspector inspector, Tally tally, List<string> faults)
    {
        var (errands, audit) = (new Errands(game), new Audit(game, tally, faults));
        game.FinishLoading();
        inspector.AwaitSuspect();
        while (tally.Rounds < rounds && faults.Count == 0)
        {
            inspector.PlayRound();
            errands.Run(tally.Rounds + 1);
            tally.CountRound();
            audit.CheckRound();

            // A restart would hide a leak, so the second half is one long sitting.
            if (tally.Rounds == rounds || tally.Rounds <= rounds / 2 && tally.Rounds % RoundsBetweenRestarts == 0)
            {
                audit.CheckRestart();
                inspector.AwaitSuspect();
            }
        }
    }
}
