using BM.Utils.Collections.ListExtensions;

namespace ApiGloomkin.Entities;

/// <summary>An item that helps to tell a monster from a human.</summary>
public sealed class InvestigationItem : Item<InvestigationItem.CustomData>
{
    public const string DEFAULT_ENTITY = NamedEntries.Default;

    public sealed class CustomData
    {
        public string category;
        public Probability monsterProbability;
        public List<Effectiveness> entityEffectiveness;

        /// <summary>
        /// The percentage of progress that one use makes on that type of suspect, drawn anew each time.
        /// </summary>
        public float GetEntityValue(string entityType) => entityEffectiveness.EntryFor(entityType)?.GetValue
            ?? throw new InvalidDataException($"The item has no effectiveness for '{entityType}' and no default.");

        public sealed class Probability
        {
            public string type;
            public float value;
        }

        public sealed class Effectiveness : NamedEntry
        {
            public List<uint> values;

            public uint GetValue => values is [var only] ? only : values.GetRandom();
        }
    }
}
