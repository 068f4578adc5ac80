namespace Gloomkin.Server;

/// <summary>What leaving a level costs, and what it brings.</summary>
sealed record Level(uint XpToNextLevel, Amounts Rewards);
