namespace ApiGloomkin.Entities;

/// <summary>The reminders sent while the game is in the background, and the icons they may show.</summary>
public sealed class NotificationsConfig : GameData<NotificationsConfig.Value>
{
    public sealed class Value
    {
        public List<Notification> notifications;
        public List<string> resources;
    }

    /// <summary>One reminder: after how many seconds, and the text keys to choose from.</summary>
    public sealed class Notification
    {
        public string type;
        public uint time;
        public List<string> messages;
    }
}
