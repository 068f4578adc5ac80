namespace ApiBrightmoor.DTO;

/// <summary>A new token for the same account.</summary>
public sealed class RefreshTokenResponse
{
    public PlayerBase player;
    public string accessToken;
}
