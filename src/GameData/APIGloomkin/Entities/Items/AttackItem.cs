namespace ApiGloomkin.Entities;

/// <summary>An item that adds damage to an attack.</summary>
public sealed class AttackItem : Item<AttackItem.CustomData>
{
    /// <summary>The damage that it adds against that type of suspect.</summary>
    public uint GetValue(string entityType) => customData.entityDamage.EntryFor(entityType)?.value ?? 0;

    public sealed class CustomData
    {
        public string category;
        public List<Damage> entityDamage;

        public sealed class Damage : NamedValue;
    }
}
