namespace Gloomkin.Server;

/// <summary>How every account starts. The scenery and the character are owned, listed or not.</summary>
sealed record NewPlayer(uint Xp, uint Level, string Scenery, string Character, Amounts Inventory);
