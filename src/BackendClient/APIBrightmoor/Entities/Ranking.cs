namespace ApiBrightmoor.Entities;

/// <summary>One row of a leaderboard.</summary>
public sealed class Ranking<T>
{
    public uint position;
    public string username, score;
    public PlayerRanking player;

    /// <summary>The player in that row.</summary>
    public sealed class PlayerRanking
    {
        public string id, username;
        public T stats;
    }
}
