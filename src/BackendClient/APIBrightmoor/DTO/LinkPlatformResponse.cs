namespace ApiBrightmoor.DTO;

/// <summary>The player, with the platform linked.</summary>
public sealed class LinkPlatformResponse<T>
{
    public Player<T> player;
}
