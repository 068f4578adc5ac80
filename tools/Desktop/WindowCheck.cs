namespace Gloomkin.Tools;

/// <summary>
/// A new player accepts the terms in the published game, plays a round and quits, and loses nothing; OpenGL draws as
/// the CPU does; and a backend that turns the game away makes it exit with a failure.
/// </summary>
static class WindowCheck
{
    public static int Run(string[] args) => UnpackedGame.Check(new(args), "window-check", game =>
    {
        using var desk = new Desk(game, SteppedHost.Landscape);
        using var installation = new Installation(termsAccepted: false);
        using var sitting = new Sitting(desk, installation);
        sitting.AcceptTerms();
        var saved = PlayAndQuit(sitting, new SecondBooks(installation));
        RendererComparison.Check(desk);
        TurnedAway.Check(desk);
        Console.WriteLine($"Window check passed: a round was played and its {saved} actions were saved.");
        return true;
    });

    /// <summary>Answers how many actions were saved, which must be all of them.</summary>
    public static int PlayAndQuit(Sitting sitting, SecondBooks books)
    {
        sitting.WaitForQuestions();
        sitting.PlayRound();
        sitting.Quit();
        var (played, _, saved) = books.After(sitting);
        return saved == played ? saved : throw sitting.Failure($"Quitting saved {saved} of {played} actions.");
    }
}
