namespace Gloomkin.Tools;

/// <summary>One seed: bursts of mischief on a new installation, each followed by ordinary play and an audit.</summary>
sealed class MonkeyRun : IDisposable
{
    /// <summary>Another player of the same backend, to send gifts to and be ranked beside.</summary>
    public const string Neighbour = "Neighbour";

    /// <summary>The seconds in which ordinary play must reach the next suspect.</summary>
    const float Patience = 400;

    const string LostConnection = "[BM][RequestService] Lost connection";

    /// <summary>How the game logs a connection's faults. Which refusals are fair is for the line to judge.</summary>
    static readonly string[] ConnectionErrors =
    [
        "Token expired", "Refresh token failed", "Error on deserialize", "Error sending actions", LostConnection,
        "Error loading scenery data", "LeaderboardsRespect is null", "OutOfSyncException", "JsonException",
    ];

    readonly Random random;
    readonly bool faults;
    readonly Trail trail;
    readonly Coverage coverage;
    readonly TestBackend backend;
    readonly PlayedGame game;
    readonly Line line;
    readonly Mischief mischief;
    readonly OrdinaryPlay player;
    Node? scene;
    string? reasonToQuit;
    float frameTime = SteppedHost.FrameTime;

    public MonkeyRun(int seed, bool faults, Trail trail, Coverage coverage)
    {
        (random, this.faults, this.trail, this.coverage) = (new(seed), faults, trail, coverage);

        // Half an hour of mischief earns little, so every other account starts where there is more to break.
        backend = new TestBackend(seed % 2 == 0 ? Enrich : null);
        using (var neighbour = PlayedGame.Start(new() { SharedBackend = backend, Player = Neighbour }))
        {
            neighbour.DismissNamePrompt();
            neighbour.Rename(Neighbour);
        }

        game = PlayedGame.Launch(GameSetup.NewInstallation with
        {
            SharedBackend = backend,
            Seed = seed * 1000,
            Newsreels = true,
            ScreenSize = random.Pick(SteppedHost.Landscape, SteppedHost.Portrait),
            Language = random.Pick("en", "es"),
        });
        line = new(game, random, trail, coverage);
        line.Tap();
        mischief = new(random, trail, coverage, Pass);
        player = new(game, random, trail);
    }

    public void Play(int seconds)
    {
        while (trail.Time < seconds)
        {
            Burst();
            ReachNextSuspect();
            Audit();
            if (Application.IsQuitting)
                Relaunch();
        }
    }

    public void Dispose()
    {
        using (backend)
        using (game)
            game.Logged.Clear();
    }

    void Enrich(CatalogueCopy catalogue) => catalogue
        .NewPlayer(xp: 4000, level: random.Pick(2u, 7u, 12u))
        .Owning("dollar", random.Pick(800u, 30_000u))
        .Owning("diamond", random.Pick(10u, 400u))
        .Owning("box_atk_small", 10)
        .Owning("scenery_manor_graveyard");

    void Burst()
    {
        var (end, pause, sense) = (trail.Time + random.Between(20, 120), random.Pick(0.1f, 0.5f, 1), random.Pick(0, 0.2f, 0.6f));
        frameTime = 1f / random.Pick(20, 30, 30, 60);
        (line.Odds, line.IsSlow) = faults ? (random.Pick(2, 4, 10, 30), random.OneIn(2)) : (0, false);
        mischief.TakeAFancy();
        while (trail.Time < end && !Application.IsQuitting)
        {
            if (scene is not null && random.NextSingle() < sense)
                player.Move();
            else
                mischief.Do();
            Pass(random.Between(0, pause));
        }

        if (!Application.IsQuitting && random.OneIn(12))
            CloseWindow();
    }

    void CloseWindow()
    {
        reasonToQuit = "window closed";
        Application.Quit();
    }

    void ReachNextSuspect()
    {
        if (Application.IsQuitting)
            return;

        var last = InGameManager.SceneController.CurrentSuspect;
        PlayUntil(() => InGameManager.SceneController.CurrentSuspect != last && player.IsAtQuestions);
    }

    void Audit()
    {
        (line.Odds, line.IsSlow) = (0, false);
        PlayUntil(() => line.IsSilent && player.IsAtQuestions, moves: () => !player.IsAtQuestions);
        if (Application.IsQuitting)
            return;

        Finish(ActionsSyncronizer.SendActions());
        var record = Finish(ApiGloomkin.ApiController.InitializeGame(closeOnError: false)).Result!.data!;
        if (Ledger.Difference(record) is not { } difference)
        {
            coverage.Count("Audits", "books agree");
            line.Reconcile();
            return;
        }

        coverage.Count("Audits", line.Excuse ?? throw new Finding(difference));
        CloseWindow();
    }

    void Relaunch()
    {
        coverage.Count("Quits", reasonToQuit ?? throw new Finding("The game quit without saying why"));
        trail.NoteMove($"relaunch: {reasonToQuit}");
        game.Relaunch();
        (scene, reasonToQuit) = (null, null);
        Pass(frameTime);
    }

    void PlayUntil(Func<bool> goal, Func<bool>? moves = null)
    {
        for (var end = trail.Time + Patience; !Application.IsQuitting && !goal(); Pass(random.Between(0.2f, 0.4f)))
        {
            if (trail.Time > end)
                throw DeadEnd();
            if (moves?.Invoke() != false)
                player.Move();
        }
    }

    T Finish<T>(T routine) where T : Task
    {
        PlayUntil(() => routine.IsCompleted, moves: () => false);
        return routine;
    }

    Finding DeadEnd()
    {
        var picture = Path.Combine(Path.GetTempPath(), $"gloomkin-dead-end-{trail.Fingerprint:x8}.png");
        game.SaveFrame(picture);
        return new($"Dead end in {game.Phase?.GetType().Name}, showing {string.Join(", ", Controls.ViewsShown())}: {picture}");
    }

    void Pass(float seconds)
    {
        for (; seconds > 0 && !Application.IsQuitting; seconds -= frameTime)
        {
            game.Step(frameTime);
            trail.Time += frameTime;
            Observe();
        }
    }

    void Observe()
    {
        if (Scenes.Current != scene && Scenes.Current is { } loaded)
        {
            coverage.Watch(scene = loaded);
            DataController.OnDataLoaded.Subscribe(line.Reconcile);
        }

        if (Application.IsQuitting && game.Shown("Settings") is not null)
            reasonToQuit ??= "exit button";
        if (ApiBrightmoor.ApiController.Instance.IsAccountDeleted)
            reasonToQuit = "account deleted";

        ReadLog();
        if (line.Finding is { } finding)
            throw finding;
        if (random.OneIn(2000))
        {
            game.Frame().Dispose();
            coverage.Count("Windows", "frames drawn");
        }
    }

    void ReadLog()
    {
        foreach (var (level, message) in game.Logged)
        {
            trail.Note($"{level}: {message.Split('\n')[0]}");
            if (level == LogLevel.Error && !message.Contains("Request ") && !(faults && ConnectionErrors.Any(message.Contains)))
                throw new Finding(message);
            if (message == LostConnection)
                reasonToQuit ??= "lost connection";
        }

        game.Logged.Clear();
    }
}
