namespace Gloomkin;

/// <summary>The platform's local notifications. It is called on the game's thread.</summary>
public interface INotificationService
{
    /// <summary>Up to level 32 no permission is needed. A desktop has no levels, and is always asked.</summary>
    int ApiLevel => int.MaxValue;

    bool HasPermission(string permission);

    /// <summary>Where there is no service to show them, the answer is no.</summary>
    Task<bool> RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Cancels what is scheduled, and takes down what is showing.</summary>
    void CancelAll();
}
