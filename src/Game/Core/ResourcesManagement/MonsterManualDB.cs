namespace Gloomkin;

/// <summary>The emblem of a category of suspects, and the key of its page in the manual.</summary>
public sealed class MonsterManualElement(string id, string descriptionId, Sprite icon) : Element(id)
{
    public string DescriptionID => descriptionId;

    public Sprite Icon => icon;
}

/// <summary>A row for each emblem in content/art/categories.</summary>
public sealed class MonsterManualDB() : ResourcesDB<MonsterManualElement>(
    new IconsDB("categories").Elements.Select(row => new MonsterManualElement(row.ID, $"{row.ID}_desc", row.Icon)));
