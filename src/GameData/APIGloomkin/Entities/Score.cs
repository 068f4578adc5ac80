namespace ApiGloomkin.Entities;

/// <summary>A leaderboard whose rows carry each player's stats.</summary>
public sealed class Score : LeaderboardRanking<Player.Stats, Score.CustomData>
{
    public sealed class CustomData;
}
