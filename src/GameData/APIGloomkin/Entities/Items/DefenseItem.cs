namespace ApiGloomkin.Entities;

/// <summary>An item that shields, softens blows or heals.</summary>
public sealed class DefenseItem : Item<DefenseItem.CustomData>, ICloneable
{
    /// <summary>Its strength against that type of suspect.</summary>
    public uint GetValue(string entityType) => customData.entities.EntryFor(entityType)?.value ?? 0;

    /// <summary>A copy whose rounds can be counted down without touching the catalogue.</summary>
    public object Clone() => new DefenseItem
    {
        name = name,
        type = type,
        contentType = contentType,
        isUnique = isUnique,
        isStackable = isStackable,
        isConsumable = isConsumable,
        customData = customData.Clone(),
    };

    public sealed class CustomData
    {
        public string category, abilityType;
        public List<Ability> entities;

        /// <summary>How many rounds a damage reductor lasts; -1 for the whole fight.</summary>
        public short rounds;

        public CustomData Clone()
        {
            var copy = (CustomData)MemberwiseClone();
            copy.entities = entities.ConvertAll(ability => ability.Clone());
            return copy;
        }

        public sealed class Ability : NamedValue
        {
            public Ability Clone() => (Ability)MemberwiseClone();
        }
    }
}
