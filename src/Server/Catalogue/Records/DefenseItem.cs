namespace Gloomkin.Server;

/// <summary>Shields, heals or softens blows, by suspect type. Softening with rounds of -1 lasts the fight.</summary>
sealed record DefenseItem(
    string Name, string Category, string AbilityType, Amounts Entities, short Rounds = 0, bool IsUnique = false)
    : IOwnable;
