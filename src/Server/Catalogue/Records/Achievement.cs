namespace Gloomkin.Server;

/// <summary>An achievement and its condition, of which each kind uses its own few fields.</summary>
sealed record Achievement(
    string Name,
    uint Amount = 1,
    int Stars = -1,
    string? SuspectType = null,
    string? Currency = null,
    string? Scenery = null,
    string? Item = null);
