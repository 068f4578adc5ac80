/*
 * Takes its texts from the items table and reads what is held from the player's attack inventory.
 */
namespace Gloomkin;

/// <summary>The cell of an attack item.</summary>
public sealed class AttackShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.ITEMS;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) =>
        inventories.AttackInventory;
}
