namespace Gloomkin;

/// <summary>The bags, by the name of their box: one for each drawing.</summary>
public sealed class LootBoxPrefabDB(Func<string, MultiCircleRingElements> build) : ResourcesDB<LootBoxElement>(
    ContentFiles.Names("art/boxes", ".svg").Select(id => new LootBoxElement(id, () => build(id))));
