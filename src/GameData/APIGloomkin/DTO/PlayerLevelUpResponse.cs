namespace ApiGloomkin.DTO;

/// <summary>The player at the new level, and what it granted.</summary>
public sealed class PlayerLevelUpResponse
{
    public Player player;
    public List<Reward> rewards;
    public bool removesAds;
}
