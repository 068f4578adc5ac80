namespace Gloomkin.Server;

/// <summary>The one leaderboard, and how many rows it shows.</summary>
sealed record Leaderboard(string Name, uint ShowCount);
