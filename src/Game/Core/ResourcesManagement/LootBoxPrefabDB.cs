namespace Gloomkin;

/// <summary>A loot box's bag.</summary>
public sealed class LootBoxElement(string id, Func<MultiCircleRingElements> template) : Element(id)
{
    public Func<MultiCircleRingElements> Template => template;
}

/// <summary>The bags, by the name of their box: one for each drawing.</summary>
public sealed class LootBoxPrefabDB(Func<string, MultiCircleRingElements> build) : ResourcesDB<LootBoxElement>(
    ContentFiles.Names("art/boxes", ".svg").Select(id => new LootBoxElement(id, () => build(id))));
