/*
 * Takes its texts from the items table and reads what is held from the player's defence inventory.
 */
namespace Gloomkin;

/// <summary>The cell of a defence item.</summary>
public sealed class DefenseShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.ITEMS;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) =>
        inventories.DeffenseInventory;
}
