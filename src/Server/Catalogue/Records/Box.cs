/*
 * Draws distinct names by weight without replacement, each with a random amount from MinAmount to
 * MaxAmount inclusive.
 */
namespace Gloomkin.Server;

/// <summary>A loot box and its table: so many different things, drawn by weight.</summary>
sealed record Box(string Name, int Draws, uint MinAmount, uint MaxAmount, Amounts Weights) : IOwnable
{
    public bool IsUnique => false;

    public Amounts Roll(Random random)
    {
        var left = new Amounts(Weights);
        var loot = new Amounts();
        // Draws must not exceed the number of weighted names, or First runs out and throws.
        while (loot.Count < Draws)
        {
            var ticket = random.NextInt64(left.Values.Sum(weight => (long)weight));
            // With weights 3 and 5, a ticket of 4 falls to 1, then to -4, so the second name wins.
            var name = left.First(entry => (ticket -= entry.Value) < 0).Key;
            left.Remove(name);
            loot[name] = (uint)random.NextInt64(MinAmount, MaxAmount + 1L);
        }

        return loot;
    }
}
