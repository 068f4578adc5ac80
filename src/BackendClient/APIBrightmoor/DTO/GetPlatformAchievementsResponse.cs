namespace ApiBrightmoor.DTO;

/// <summary>The achievements that one platform knows.</summary>
public sealed class GetPlatformAchievementsResponse
{
    public List<PlatformAchievement> platformAchievements;
}
