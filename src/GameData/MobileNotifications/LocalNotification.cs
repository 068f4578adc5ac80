namespace Gloomkin;

/// <summary>A reminder, to be shown once <paramref name="Delay"/> has passed.</summary>
public sealed record LocalNotification(
    string ChannelId,
    string Title,
    string Text,
    TimeSpan Delay,
    string SmallIcon,
    string? LargeIcon);
