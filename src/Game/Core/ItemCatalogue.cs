/*
 * Looks items up by exact name in the lists that DataController holds, and gives null for a name
 * that is not there. CategoryOf chooses the list by the item's type and insists on an answer: an
 * unknown type, a missing item and an empty category all end in the same exception.
 */
namespace Gloomkin;

/// <summary>Finds the catalogue's record of an owned item.</summary>
public static class ItemCatalogue
{
    public static AttackItem? Attack(string name) => DataController.AttackItems.Find(item => item.name == name);

    public static DefenseItem? Defense(string name) => DataController.DefenseItems.Find(item => item.name == name);

    public static InvestigationItem? Investigation(string name) =>
        DataController.InvestigationItems.Find(item => item.name == name);

    /// <summary>The type of suspect that an item is meant for.</summary>
    public static string CategoryOf(string type, string name) => type switch
    {
        "defense_item" => Defense(name)?.customData.category,
        "attack_item" => Attack(name)?.customData.category,
        "investigation_item" => Investigation(name)?.customData.category,
        _ => null,
    } is { Length: > 0 } category
        ? category
        : throw new InvalidOperationException($"Monster category for {name} not found");
}
