/*
 * Gathers what differs between the kinds of item behind delegates, so that cards and shelves can
 * treat them alike. The delegates run at each access, so the catalogue, the store and the
 * inventory are those of that moment and not of when the static fields were made. OffersFor joins
 * the two sides, keeping the store's offers that the catalogue puts in a category.
 */
namespace Gloomkin;

/// <summary>Investigation, attack or defence: where that kind of item is catalogued, sold and kept.</summary>
public sealed class ItemKind(
    string viewName,
    Func<IEnumerable<(ItemBase Item, string Category)>> catalogue,
    Func<(string Name, List<StoreContent> Contents)?> store,
    Func<InventoryController, Inventory<InventoryItem>> inventory)
{
    public static readonly ItemKind Investigation = new(
        "investigation",
        () => DataController.InvestigationItems.Select(item => ((ItemBase)item, item.customData.category)),
        () => First(DataController.InvestigationItemsStore),
        held => held.InvestigationInventory);

    public static readonly ItemKind Attack = new(
        "attack",
        () => DataController.AttackItems.Select(item => ((ItemBase)item, item.customData.category)),
        () => First(DataController.AttackItemsStore),
        held => held.AttackInventory);

    public static readonly ItemKind Defense = new(
        "defense",
        () => DataController.DefenseItems.Select(item => ((ItemBase)item, item.customData.category)),
        () => First(DataController.DefenseItemsStore),
        held => held.DeffenseInventory);

    public string ViewName => viewName;

    /// <summary>Empty when the server has no such store.</summary>
    public string StoreName => store()?.Name ?? "";

    /// <summary>
    /// Needs a local player, whose inventory is looked up again at each access.
    /// </summary>
    public Inventory<InventoryItem> Held => inventory(PlayerController.Local.InventoryController);

    public List<ItemBase> ItemsFor(string category) =>
        [.. catalogue().Where(entry => entry.Category == category).Select(entry => entry.Item)];

    public bool IsFor(string category, string itemName) => ItemsFor(category).Exists(item => item.name == itemName);

    /// <summary>
    /// Offers and items are matched by name alone. A missing store or null contents give an empty
    /// list, which a shop card takes as nothing to sell.
    /// </summary>
    public List<StoreContent> OffersFor(string category) =>
        store()?.Contents?.FindAll(content => IsFor(category, content.name)) ?? [];

    /// <summary>
    /// Later stores of the same kind are ignored, and no store at all gives null.
    /// </summary>
    static (string, List<StoreContent>)? First<T>(IEnumerable<Store<T>> stores) =>
        stores.FirstOrDefault() is { } first ? (first.name, first.contents) : null;
}
