namespace Gloomkin.Tools;

/// <summary>
/// Kills the published game without warning, again and again. Each installation is killed in its first start, in play,
/// in a flush and in a later start, and must then play a round and quit in order, having lost only what it never sent.
/// </summary>
sealed class KillCheck(Desk desk, Random random)
{
    int lost, savedUnanswered;

    public static int Run(string[] args)
    {
        var options = new VerbOptions(args);
        var (kills, seed) = (options.Get("--kills", 20), options.Get("--seed", 1));
        return UnpackedGame.Check(options, "kill-check [--kills N] [--seed S]", game =>
        {
            using var desk = new Desk(game, SteppedHost.Landscape);
            new KillCheck(desk, new Random(seed)).Kill(kills);
            return true;
        });
    }

    void Kill(int kills)
    {
        Func<Sitting, string>[] moments = [InStartUp, InPlay, InFlush, InStartUp];
        var lives = Enumerable.Range(0, kills).Chunk(moments.Length).ToList();
        foreach (var life in lives)
        {
            using var installation = new Installation();
            var books = new SecondBooks(installation);
            foreach (var kill in life)
                KillOnce(installation, books, moments[kill % moments.Length]);
            using var last = new Sitting(desk, installation);
            Console.WriteLine($"orderly quit: all {WindowCheck.PlayAndQuit(last, books)} actions saved");
        }

        Console.WriteLine($"{kills} kills and {lives.Count} orderly quits: it started every time and lost no sent "
            + $"action. {lost} unsent were lost; {savedUnanswered} were saved though the answer never came.");
    }

    void KillOnce(Installation installation, SecondBooks books, Func<Sitting, string> reachMoment)
    {
        for (var isKilled = false; !isKilled;)
        {
            using var sitting = new Sitting(desk, installation);
            var moment = reachMoment(sitting);
            isKilled = sitting.Kill();
            var (played, sent, saved) = books.After(sitting);
            (lost, savedUnanswered) = (lost + played - saved, savedUnanswered + saved - sent);
            Console.WriteLine(
                $"{(isKilled ? "killed" : "too late")} {moment}: {played} actions played, {sent} sent, {saved} saved");
        }
    }

    /// <summary>Skewed to the beginning, when the files are made and opened.</summary>
    string InStartUp(Sitting sitting) => $"{Linger(2500 * random.NextDouble())} into the start";

    string InPlay(Sitting sitting)
    {
        PlaySome(sitting);
        return $"{Linger(2000)} after a move";
    }

    /// <summary>Both minimising and quitting send the queue.</summary>
    string InFlush(Sitting sitting)
    {
        PlaySome(sitting);
        var quits = random.Next(2) == 0;
        if (quits)
            sitting.Process.Terminate();
        else
            desk.Screen.Minimise();
        sitting.WaitForLog("Sending ");
        return $"{Linger(60)} into the flush on {(quits ? "quitting" : "minimising")}";
    }

    void PlaySome(Sitting sitting)
    {
        sitting.WaitForQuestions();
        foreach (var step in sitting.Round.Concat(sitting.Round).Take(random.Next(1, 7)))
            step();
    }

    string Linger(double mostMilliseconds)
    {
        var milliseconds = (int)(mostMilliseconds * random.NextDouble());
        Thread.Sleep(milliseconds);
        return $"{milliseconds} ms";
    }
}
