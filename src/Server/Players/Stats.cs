namespace Gloomkin.Server;

/// <summary>A player's statistics, stored in the shape in which the game reads them.</summary>
sealed class Stats
{
    public required string Scenery { get; set; }
    public required string Character { get; set; }
    public uint Xp { get; set; }
    public uint Level { get; set; }
    public uint UsernameChanges { get; set; }
    public string? LastSessionDate { get; set; }
    public uint AskedQuestionsCount { get; set; }
    public uint ConsecutiveMonstersCaptured { get; set; }
    public List<Tally> SuspectsCaptured { get; init; } = [];
    public List<Tally> HumansReleased { get; init; } = [];
    public List<Tally> ItemsUsed { get; init; } = [];
}
