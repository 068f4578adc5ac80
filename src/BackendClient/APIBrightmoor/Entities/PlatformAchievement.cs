/// <summary>Pairs the backend's name for an achievement with a platform's identifier for it.</summary>
public sealed class PlatformAchievement
{
    public string id, platform, platformId;
}
