/*
 * Plays one seed until the trail's clock reaches the set time. Within each launch, rounds repeat:
 * Burst does the damage, ReachNextSuspect proves that the game can still be played, and
 * CompareBooks checks it against the server. Time passes through Pass alone, which steps the game,
 * has the lookout read the log and throws what the referee found. A quit is an ordinary outcome:
 * the loops stop at Application.IsQuitting, and Play relaunches.
 */
namespace Gloomkin.Tools;

/// <summary>One seed: bursts of mischief on a new installation, each followed by ordinary play and an audit.</summary>
sealed class MonkeyRun : IDisposable
{
    /// <summary>The seconds in which ordinary play must reach the next suspect.</summary>
    const float Patience = 400;

    /// <summary>
    /// These are odds drawn on each frame, not fixed intervals: at 30 frames a second a stall comes
    /// about every 20 seconds.
    /// </summary>
    const int FramesBetweenPictures = 2000, FramesBetweenStalls = 600;

    readonly Random random;
    readonly bool faults;
    readonly Trail trail;
    readonly Coverage coverage;
    readonly PlayedGame game;
    readonly Lookout lookout;
    readonly Referee referee;
    readonly Connection connection;
    readonly Mischief mischief;
    readonly OrdinaryPlay player;
    /// <summary>
    /// Each burst picks a new one, which also holds for the play and audit after it.
    /// </summary>
    float frameTime = SteppedHost.FrameTime;

    public MonkeyRun(int seed, bool faults, Trail trail, Coverage coverage)
    {
        (random, this.faults, this.trail, this.coverage) = (new(seed), faults, trail, coverage);
        game = Newcomer.Launch(random, rich: seed % 2 == 0);
        lookout = new(game, faults, trail, coverage);
        referee = new(trail, coverage);
        connection = new(game, referee, random, trail, coverage);
        mischief = new(random, trail, coverage, Pass);
        player = new(game, random, trail);
    }

    public void Play(int seconds)
    {
        connection.Tap();
        while (trail.Time < seconds)
        {
            referee.FollowLaunch();
            while (trail.Time < seconds && !Application.IsQuitting)
            {
                Burst();
                ReachNextSuspect();
                CompareBooks();
            }

            // Also runs when time is up, so the last state has to survive a relaunch too.
            Relaunch();
        }
    }

    public void Dispose()
    {
        // The lookout has judged the log already.
        game.Logged.Clear();
        // Declared before the game is disposed, so that the backend goes last, at the end of the
        // scope.
        using var backend = game.Backend;
        game.Dispose();
    }

    void Burst()
    {
        var end = trail.Time + random.Between(20, 120);
        var (longestPause, shareOfSense) = (random.Pick(0.1f, 0.5f, 1), random.Pick(0, 0.2f, 0.6f));
        frameTime = 1f / random.Pick(15, 30, 30, 60);
        mischief.TakeAFancy();
        if (faults)
            connection.Spoil();

        for (Pass(frameTime); trail.Time < end && !Application.IsQuitting; Pass(random.Between(0, longestPause)))
        {
            if (random.NextSingle() < shareOfSense)
                player.Move();
            else
                mischief.Do();
        }

        // After this the next two steps end early, and the relaunch meets whatever the burst left
        // unfinished.
        if (!Application.IsQuitting && random.OneIn(12))
            CloseWindow();
    }

    void ReachNextSuspect()
    {
        var last = InGameManager.SceneController.CurrentSuspect;
        Until(() => InGameManager.SceneController.CurrentSuspect != last && player.IsAtQuestions, player.Move);
    }

    void CompareBooks()
    {
        // The order matters: a request still under way could make the books differ by itself.
        connection.Mend();
        Until(() => connection.IsSilent && player.IsAtQuestions, player.ReturnToQuestions);
        if (Application.IsQuitting)
            return;

        var asking = Ledger.Differences();
        Until(() => asking.IsCompleted, player.ReturnToQuestions);
        // Until also returns at a quit, when the task may be unfinished and GetResult would block.
        if (Application.IsQuitting)
            return;

        // A refused flush means the books already differ: the game then reloads the server's, as it does in play.
        string[] found = asking.Exception?.InnerException is OutOfSyncException refused
            ? [$"the server refused the queue: {refused.Message}"]
            : asking.GetAwaiter().GetResult();
        if (found is [_, ..] differences)
        {
            // An excused difference is only counted, and the window closed so that the next launch
            // loads the record afresh. Any other ends the seed.
            coverage.Count("Books", referee.ExcuseFor(differences)
                ?? throw new Finding($"The books differ: {string.Join(", ", differences)}"));
            CloseWindow();
            return;
        }

        coverage.Count("Books", "agree");
        // Drops the excuses, which would otherwise cover a later, real difference.
        referee.Reconcile();
    }

    void CloseWindow()
    {
        lookout.ReasonToQuit = "window closed";
        Application.Quit();
    }

    void Relaunch()
    {
        if (!Application.IsQuitting)
            CloseWindow();
        coverage.Count("Quits", lookout.ReasonToQuit ?? throw new Finding("The game quit without saying why"));
        trail.NoteMove($"relaunch: {lookout.ReasonToQuit}");
        game.Relaunch();
        Pass(frameTime);
        // Cleared after the first frame, since the lookout may set a reason during it.
        lookout.ReasonToQuit = null;
    }

    /// <summary>
    /// Returns when the goal is met or the game quits, so callers that need the goal must check for
    /// a quit. The goal is tested before each move, and none is made if it already holds.
    /// </summary>
    void Until(Func<bool> goal, Action? move = null)
    {
        for (var end = trail.Time + Patience; !Application.IsQuitting && !goal(); Pass(random.Between(0.2f, 0.4f)))
        {
            if (trail.Time > end)
                throw DeadEnd();
            move?.Invoke();
        }
    }

    Finding DeadEnd()
    {
        game.SaveFrame(trail.PathOf("png"));
        var views = string.Join(", ", Scenes.Root.AllOnScreen<View>().Select(view => view.Name));
        return new($"Dead end in {game.Phase?.GetType().Name}, showing {views}: {trail.PathOf("png")}");
    }

    // It stops at a quit, while the scene is still there for a move that is half made.
    void Pass(float seconds)
    {
        // Steps whole frames until the time is used up: 0.1 seconds at 15 frames a second takes
        // two. A stall counts as one frame, so more time may pass than was asked for.
        for (; seconds > 0 && !Application.IsQuitting; seconds -= frameTime)
        {
            // A stall lets every wait in real time run out at once, while the animations have hardly moved.
            var length = random.OneIn(FramesBetweenStalls) ? random.Between(0.3f, 4) : frameTime;
            // Moved on before the step, so that what is noted during the frame bears its time.
            trail.Time += length;
            game.Step(length);
            lookout.Look();
            if (referee.Finding is { } finding)
                throw finding;
            if (random.OneIn(FramesBetweenPictures))
                game.Frame().Dispose();
        }
    }
}
