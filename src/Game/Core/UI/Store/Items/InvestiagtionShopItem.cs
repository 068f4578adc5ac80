namespace Gloomkin;

/// <summary>The cell of an investigation item. The categories' lists use it for the other two kinds as well.</summary>
public sealed class InvestiagtionShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.ITEMS;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) => Item.type switch
    {
        "attack_item" => inventories.AttackInventory,
        "defense_item" => inventories.DeffenseInventory,
        _ => inventories.InvestigationInventory,
    };
}
