using ApiBrightmoor;

namespace Gloomkin;

/// <summary>All that the game needs from the outside world, which its host hands to the scene.</summary>
public sealed record GameServices
{
    public required BackendSettings Backend { get; init; }

    public required IHttpTransport Transport { get; init; }

    /// <summary>Whoever knows it can sign in to this device's account, so it is never logged.</summary>
    public required string DeviceId { get; init; }

    public IGameService GameService { get; init; } = new DesktopGameService();

    public INotificationService Notifications { get; init; } = new NoNotificationService();

    /// <summary>Takes the place of the scene's own newsreel.</summary>
    public IAdsSdk? Ads { get; init; }

    /// <summary>
    /// The services that last for the whole process and start the game up: a child for the scene's root.
    /// </summary>
    public Node CreateNode()
    {
        var node = new Node("Services") { SurvivesLoads = true };
        node.Attach(new ApiController(Backend, Transport, GameService, DeviceId));
        node.Attach(new ActionsSyncronizer());
        node.Attach(new GloomkinNotificationsController());
        node.Attach(new DataController(Notifications));
        return node;
    }

    public override string ToString() => nameof(GameServices);
}
