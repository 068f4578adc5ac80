using Gloomkin.Scene;

namespace Gloomkin.Harness;

/// <summary>The whole game against the real backend, played as a person plays it. Each area adds verbs.</summary>
public sealed partial class PlayedGame : SteppedHost
{
    readonly GameSetup setup;

    PlayedGame(GameSetup setup, TestBackend backend) : base(options => options with
    {
        ScreenSize = setup.ScreenSize,
        Seed = setup.Seed,
        PaintingPace = setup.PaintingPace ?? options.PaintingPace,
        SettingsFile = backend.PathOf($"{setup.Player}.json"),
    })
    {
        (this.setup, Backend, Platform.Language) = (setup, backend, setup.Language);
        Device = new ScriptedDevice(backend, setup.Player.PadRight(32, '0'));
        if (setup.TermsAccepted)
            Settings.SetInt(UITermsAndConditions.PREF_KEY, 1);
        foreach (var key in setup.TutorialsSeen ? TutorialKeys : [])
            Settings.SetInt(key, TutorialManager.TUTORIAL_REACHED);
        StartScene();
    }

    public static IEnumerable<string> TutorialKeys =>
        typeof(TutorialPrefs).GetFields().Select(constant => (string)constant.GetRawConstantValue()!);

    public TestBackend Backend { get; }

    public ScriptedDevice Device { get; }

    public ScriptedNetwork Network => Device.Network;

    public bool IsLoading => Shown("Loading Panel") is not null;

    /// <summary>Launches it and stops before the first frame, so that start-up can be watched or spoilt.</summary>
    public static PlayedGame Launch(GameSetup? setup = null) =>
        new(setup ??= new(), setup.SharedBackend ?? new TestBackend(setup.Catalogue));

    /// <summary>Launches the game and plays until the loading screen has gone.</summary>
    public static PlayedGame Start(GameSetup? setup = null) => Launch(setup).FinishLoading();

    /// <summary>Accepts the terms if they are shown, and waits for the loading screen to go.</summary>
    public PlayedGame FinishLoading()
    {
        Step();
        if (Settings.GetInt(UITermsAndConditions.PREF_KEY) != 1)
            Press("Accept Terms");
        WaitUntil(() => !IsLoading);
        return this;
    }

    /// <summary>Closes the window, and gives the game the time that the real program would.</summary>
    public void Quit()
    {
        Runtime.MakeCurrent();
        Application.Quit();
        while (!Application.CanExit && !Application.PatienceHasRunOut)
            Step();
    }

    /// <summary>Quits and launches again on the same settings and account, stopping before the first frame.</summary>
    public PlayedGame Relaunch()
    {
        Quit();
        Reboot();
        StartScene();
        return this;
    }

    /// <summary>Quits and starts again. What it shows afterwards is what the server kept.</summary>
    public PlayedGame Restart() => Relaunch().FinishLoading();

    public override void Dispose()
    {
        using var ownBackend = setup.SharedBackend is null ? Backend : null;
        using var device = Device;
        base.Dispose();
    }

    void StartScene() => MainScene.Start(setup.Newsreels ? Device.Services with { Ads = null } : Device.Services);
}
