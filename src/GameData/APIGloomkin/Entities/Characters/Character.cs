namespace ApiGloomkin.Entities.Characters;

/// <summary>A detective to play as.</summary>
public sealed class Character : Character<Character.Stats, Character.CustomData>
{
    /// <summary>Bare-handed damage against that type of suspect.</summary>
    public uint GetValue(string entityType) => customData.entityDamage.EntryFor(entityType)?.value ?? 10;

    /// <summary>Health in the scenery of that name.</summary>
    public uint GetHealth(string sceneryType) => customData.sceneryHealth.EntryFor(sceneryType)?.value ?? 100;

    public sealed class Stats;

    public sealed class CustomData
    {
        public List<SceneryHealth> sceneryHealth;
        public List<EntityDamage> entityDamage;

        public sealed class SceneryHealth : NamedValue;

        public sealed class EntityDamage : NamedValue;
    }
}
