namespace ApiBrightmoor.DTO;

/// <summary>The achievement that was recorded, under the key as the server spells it.</summary>
public sealed class AddAchievementResponse
{
    public PlayerAchievement? playerAchievemnt;
}
