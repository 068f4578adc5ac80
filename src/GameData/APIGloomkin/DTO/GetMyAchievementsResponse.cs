namespace ApiGloomkin.DTO;

/// <summary>The achievements that the player has unlocked.</summary>
public sealed class GetMyAchievementsResponse
{
    public List<Player.Achievement>? achievements;
}
