namespace Gloomkin.Server;

/// <summary>Adds to the character's damage, by suspect type.</summary>
sealed record AttackItem(string Name, string Category, Amounts EntityDamage, bool IsUnique = false) : IOwnable;
