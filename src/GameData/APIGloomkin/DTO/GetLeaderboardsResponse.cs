namespace ApiGloomkin.DTO;

/// <summary>The leaderboards with their rows.</summary>
public sealed class GetLeaderboardsResponse
{
    public List<Score>? score;
}
