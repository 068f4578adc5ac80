namespace Gloomkin.Tools;

/// <summary>Looks at the game after every frame, for errors in its log and for its reason to quit.</summary>
sealed class Lookout(PlayedGame game, bool faults, Trail trail, Coverage coverage)
{
    const string Notice = "[BM][RequestService] ";

    /// <summary>How the game logs a failed request. Whether a refusal was fair is for the referee to say.</summary>
    const string FailedRequest = "Request ";

    /// <summary>What else a faulty connection makes it log.</summary>
    static readonly string[] ConnectionErrors =
    [
        "Token expired", "Refresh token failed", "Error on deserialize", "JsonException", Notice, " unavailable",
        "Error sending actions", "OutOfSyncException", "UnansweredBatchException", "Error loading scenery data",
        "LeaderboardsRespect is null",
    ];

    Node? scene;

    public string? ReasonToQuit { get; set; }

    public void Look()
    {
        if (Scenes.Current is { } loaded && loaded != scene)
            Watch(scene = loaded);
        if (ApiBrightmoor.ApiController.Instance.IsAccountDeleted)
            ReasonToQuit = "account deleted";

        foreach (var (level, message) in game.Logged)
            Read(level, message);
        game.Logged.Clear();
    }

    void Watch(Node loaded)
    {
        coverage.Watch(loaded);
        loaded.All<Button>().Single(button => button.Name == "Exit Game").Clicked += () => ReasonToQuit = "exit button";

        using var entered = Scenes.CurrentScope!.Enter();
        TutorialManager.OnTutorialStarting.Subscribe(tutorial => trail.Note($"{tutorial.GetType().Name} starts"));
    }

    void Read(LogLevel level, string message)
    {
        trail.Note($"{level}: {message.Split('\n')[0]}");
        if (message.StartsWith(Notice))
            ReasonToQuit ??= message[Notice.Length..];

        var isExpected = message.Contains(FailedRequest) || faults && ConnectionErrors.Any(message.Contains);
        if (level == LogLevel.Error && !isExpected)
            throw new Finding(message);
    }
}
