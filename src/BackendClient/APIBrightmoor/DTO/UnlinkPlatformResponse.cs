namespace ApiBrightmoor.DTO;

/// <summary>The player, with the platform unlinked.</summary>
public sealed class UnlinkPlatformResponse<T>
{
    public Player<T> player;
}
