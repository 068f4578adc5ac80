using BM.UI;

namespace Gloomkin.Tests;

/// <summary>
/// The start-up services on a scene with no game in it: only the dialogs, the toast and the loading panel.
/// </summary>
sealed class BareGame : SteppedHost
{
    public BareGame(TestBackend backend, GameServices? services = null, bool termsAccepted = true)
        : base(options => options with { SettingsFile = backend.PathOf("settings.json") })
    {
        Device = new(backend);
        services ??= Device.Services;
        ExpectErrors("There is not a sound effect");
        if (termsAccepted)
            Settings.SetInt(UITermsAndConditions.PREF_KEY, 1);
        DataController.OnDataLoaded.Subscribe(() => DataLoads++);
        Load(canvas => Build(canvas, services));
    }

    public ScriptedDevice Device { get; }

    public ScriptedNetwork Network => Device.Network;

    public int ScenesBuilt { get; private set; }

    public int DataLoads { get; private set; }

    public bool IsLoading => LoadingScreens.Main.Node.Active;

    /// <summary>Waits until the loading panel has gone, and forgets the requests made so far.</summary>
    public BareGame Loaded()
    {
        WaitUntil(() => !IsLoading);
        Network.Sent.Clear();
        return this;
    }

    /// <summary>Lets the errors pass that the pipeline and the queue log about a request that went wrong.</summary>
    public void ExpectFailedRequests() => ExpectErrors(
        "Request ", "Token expired", "Refresh token failed", "Sign in failed", "Error on deserialize", "JsonException",
        "Error sending actions", nameof(OutOfSyncException), nameof(UnansweredBatchException),
        "[BM][RequestService]", " unavailable");

    public bool Toasts(string key) => Shows(Strings.Get("UI", key));

    /// <summary>Closes the game, and gives it the time that the real program would.</summary>
    public void Quit()
    {
        Application.Quit();
        while (!Application.CanExit && !Application.PatienceHasRunOut)
            Step();
    }

    public override void Dispose()
    {
        Device.Dispose();
        base.Dispose();
    }

    static View Dialog(Canvas canvas, params Node[] contents)
    {
        for (var row = 0; row < contents.Length; row++)
            contents[row].Place = Place.At(Anchor.TopLeft, 0, row * 100, 900, 100);
        return canvas.Add(new View("Dialog", WhenHidden.Deactivates) { Place = Place.Fill(), Children = contents });
    }

    Node Build(Canvas canvas, GameServices services)
    {
        ScenesBuilt++;
        canvas.Add(services.CreateNode());

        var panel = canvas.Add(new Node("Loading"));
        Tween Fade() => panel.Attach(new Tween(0.3f, _ => { }));
        canvas.Attach(new LoadingScreens(panel.Attach(new TweenPanel(Fade(), Fade()))));
        canvas.Attach(new CoversTheScreen());

        var style = new TextStyle(Font.Body, 24, Color.White);
        Button terms = new("Terms"), privacy = new("Privacy"), accept = new("Accept"), update = new("Update");
        Label unopenedPage = new(style) { Active = false };
        canvas.Attach(new UITermsAndConditions(
            Dialog(canvas, terms, privacy, accept, unopenedPage), terms, privacy, accept, unopenedPage));
        canvas.Attach(new UIRequiredUpdate(Dialog(canvas, update), update));

        Label title = new(style), description = new(style);
        canvas.Attach(new UINotification(Dialog(canvas, title, description), new(), new(), title, description));
        canvas.Attach(new AdsManager(Device.Ads));
        return canvas;
    }

    /// <summary>As the player's controller does in the real scene.</summary>
    sealed class CoversTheScreen : Component
    {
        protected override void OnCreated() => LoadingScreens.ShowMain();
    }
}
