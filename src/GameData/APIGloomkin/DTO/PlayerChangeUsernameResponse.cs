namespace ApiGloomkin.DTO;

/// <summary>The renamed player, and what the change cost unless it was free.</summary>
public sealed class PlayerChangeUsernameResponse
{
    public Player player;
    public Price? price;
}
