namespace Gloomkin.Server;

/// <summary>The game's reminders and the icons that they may show. Served as it stands.</summary>
sealed record NotificationsConfig(NotificationsConfig.Notification[] Notifications, string[] Resources)
{
    public sealed record Notification(string Type, uint Time, string[] Messages);
}
