/*
 * Permission, channel and schedule are held in memory, so a test reads back what the game asked
 * for without anything being delivered.
 */
namespace Gloomkin.Harness;

/// <summary>A notification service that only keeps a list.</summary>
public sealed class ScriptedNotifications : INotificationService
{
    public int ApiLevel { get; set; } = 33;

    /// <summary>What the player says when asked for permission.</summary>
    public bool Grants { get; set; } = true;

    public int TimesAsked { get; private set; }

    public NotificationChannel? Channel { get; private set; }

    public List<LocalNotification> Scheduled { get; } = [];

    /// <summary>
    /// Being willing is not enough: with Grants true this is still false until the first request,
    /// as on a fresh install.
    /// </summary>
    public bool HasPermission(string permission) => Grants && TimesAsked > 0;

    public Task<bool> RequestPermission(string permission)
    {
        TimesAsked++;
        return Task.FromResult(Grants);
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    /// <summary>
    /// Scheduled therefore holds what is still pending, not all that was ever scheduled.
    /// </summary>
    public void CancelAll() => Scheduled.Clear();
}
