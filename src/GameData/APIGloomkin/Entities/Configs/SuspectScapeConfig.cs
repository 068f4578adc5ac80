/*
 * Looks up escape settings by exact star count, through Try methods that share one search and have
 * no default row.
 */
using System.Diagnostics.CodeAnalysis;

namespace ApiGloomkin.Entities;

/// <summary>For each number of stars, the chance that a suspect bolts and the price of stopping it.</summary>
public sealed class SuspectScapeConfig : GameData<SuspectScapeConfig.Value>
{
    public sealed class Value
    {
        public List<Scape> scapes;

        public bool TryScapeConifg(uint starts, [NotNullWhen(true)] out Scape? scape)
        {
            scape = scapes.Find(entry => entry.stars == starts);
            return scape is not null;
        }

        /// <summary>
        /// False means either no row for these stars or a row without a price.
        /// </summary>
        public bool TryGetPrice(uint starts, [NotNullWhen(true)] out Price? price)
        {
            price = TryScapeConifg(starts, out var scape) ? scape.price : null;
            return price is not null;
        }

        /// <summary>
        /// With one row of 3 stars and 0.25, asking for 3 gives true and 0.25, and 4 gives false
        /// and 0.
        /// </summary>
        public bool TryGetProbability(uint starts, out float probability)
        {
            var found = TryScapeConifg(starts, out var scape);
            probability = scape?.probability ?? 0;
            return found;
        }
    }

    public sealed class Scape
    {
        public uint stars;
        public float probability;
        public Price price;
    }
}
