namespace Gloomkin.Server;

/// <summary>A playable inspector: health by scenery, and bare-handed damage by suspect type.</summary>
sealed record Character(string Name, Amounts SceneryHealth, Amounts EntityDamage) : IOwnable
{
    public bool IsUnique => true;
}
