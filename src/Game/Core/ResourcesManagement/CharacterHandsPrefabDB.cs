namespace Gloomkin;

/// <summary>A row for each drawing in content/art/hands.</summary>
public sealed class CharacterHandsPrefabDB(Func<string, PlayerHands> build) : ResourcesDB<CharacterHandElement>(
    ContentFiles.Names("art/hands", ".svg").Select(id => new CharacterHandElement(id, () => build(id))));
