namespace Gloomkin.Harness;

/// <summary>
/// One player's machine, all doubles, connected to a real backend. The same identifier is the same account.
/// </summary>
public sealed class ScriptedDevice(TestBackend backend, string id = "0123456789abcdef0123456789abcdef") : IDisposable
{
    public ScriptedNetwork Network { get; } = new();

    public ScriptedGameService GameService { get; } = new();

    public ScriptedAds Ads { get; } = new();

    public ScriptedNotifications Notifications { get; } = new();

    /// <summary>What to hand to the scene; <c>with { Ads = null }</c> leaves it its own newsreel.</summary>
    public GameServices Services => new()
    {
        Backend = new() { Url = Task.FromResult(backend.Url), ApiKey = TestBackend.ApiKey },
        Transport = Network,
        DeviceId = id,
        GameService = GameService,
        Notifications = Notifications,
        Ads = Ads,
    };

    public void Dispose() => Network.Dispose();
}
