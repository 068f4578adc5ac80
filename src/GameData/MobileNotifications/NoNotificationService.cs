namespace Gloomkin;

/// <summary>For a machine that cannot show notifications: permission is never granted.</summary>
public sealed class NoNotificationService : INotificationService
{
    public bool HasPermission(string permission) => false;

    public Task<bool> RequestPermission(string permission) => Task.FromResult(false);

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Schedule(LocalNotification notification)
    {
    }

    public void CancelAll()
    {
    }
}
