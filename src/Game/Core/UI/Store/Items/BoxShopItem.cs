namespace Gloomkin;

/// <summary>The cell of a loot box.</summary>
public abstract class BoxShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.BUNDLES;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) =>
        inventories.LootBoxInventory;
}

/// <summary>The cell of a box of investigation items.</summary>
public sealed class InvBoxShopItem(ShopItemParts parts) : BoxShopItem(parts);

/// <summary>The cell of a box of attack items.</summary>
public sealed class AttBoxShopItem(ShopItemParts parts) : BoxShopItem(parts);

/// <summary>The cell of a box of defence items.</summary>
public sealed class DefBoxShopItem(ShopItemParts parts) : BoxShopItem(parts);
