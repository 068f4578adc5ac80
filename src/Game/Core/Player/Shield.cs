/*
 * Keeps the full health beside what is left, so ShieldHealth can wear down one and total the
 * other.
 */
namespace BM.HealthSystem;

/// <summary>One defence item's worth of protection.</summary>
public sealed class Shield(uint health, string name, DefenseItem defenseItem)
{
    public readonly uint maxHealth = health;
    public readonly string name = name;
    public readonly DefenseItem defenseItem = defenseItem;
    public uint health = health;
}
