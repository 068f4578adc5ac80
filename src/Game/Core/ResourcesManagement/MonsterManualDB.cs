namespace Gloomkin;

/// <summary>A row for each emblem in content/art/categories.</summary>
public sealed class MonsterManualDB() : ResourcesDB<MonsterManualElement>(
    new IconsDB("categories").Elements.Select(row => new MonsterManualElement(row.ID, $"{row.ID}_desc", row.Icon)));
