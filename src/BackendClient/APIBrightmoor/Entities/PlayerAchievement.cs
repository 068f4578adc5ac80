namespace ApiBrightmoor.Entities;

/// <summary>An achievement that the player holds, and the platforms that have been told.</summary>
public sealed class PlayerAchievement
{
    public string name, type;
    public List<string> platforms;
}
