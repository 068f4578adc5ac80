/*
 * Takes its texts from the characters table and reads what is owned from the player's character
 * inventory.
 */
namespace Gloomkin;

/// <summary>The cell of a character.</summary>
public sealed class CharacterShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.CHARACTERS;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) =>
        inventories.CharacterInventory;
}
