namespace ApiBrightmoor.Entities;

/// <summary>A leaderboard with its rows, and the player's own place if they have one.</summary>
public class LeaderboardRanking<T1, T2> : Leaderboard<T2>
{
    public uint? playerRanking;
    public string? playerScore;
    public List<Ranking<T1>> rankings;
}
