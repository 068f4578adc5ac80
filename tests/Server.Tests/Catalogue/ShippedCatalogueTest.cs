namespace Gloomkin.Tests;

/// <summary>
/// Checks the catalogue that ships. Loading it already checks every name that the backend relies on; each test then
/// gathers all the faults of one rule, by file and id.
/// </summary>
public abstract class ShippedCatalogueTest : IDisposable
{
    protected const string Default = "default";
    protected const string Magnifier = "item_inv_generic_01";
    protected const string Punch = "item_atk_generic_01";

    protected static readonly string[] MonsterTypes =
        ["doppelganger", "undead", "demon", "vampire", "animatronic", "ghost"];

    protected static readonly string[] Types = [.. MonsterTypes, Suspect.Human];

    readonly List<string> faults = [];

    private protected Catalogue Shipped { get; } = Catalogue.Load(Path.Combine(Scratch.ShippedContent, "catalogue"));

    private protected IEnumerable<(Scenery Home, Suspect Suspect)> Cast =>
        Shipped.Sceneries.SelectMany(home => Shipped.Suspects[home.Name], (home, suspect) => (home, suspect));

    private protected IEnumerable<Offer> Offers => Shipped.Stores.Values.SelectMany(offers => offers);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    protected void Expect(bool holds, string file, string id, string rule)
    {
        if (!holds)
            faults.Add($"{file}: {id}: {rule}");
    }

    /// <summary>The entry of that name or else the default one, as the game looks it up.</summary>
    protected static T For<T>(OrderedDictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var value) ? value : table[Default];
}
