namespace Gloomkin;

/// <summary>The cell of a loot box.</summary>
public abstract class BoxShopItem(ShopItemParts parts) : UIShopItem(parts)
{
    protected override string Table => LocalizedTables.BUNDLES;

    protected override Inventory<InventoryItem> Holdings(InventoryController inventories) =>
        inventories.LootBoxInventory;

    protected void SetBoxIcon(StoreContent content)
    {
        if (ResourcesLocator.LootboxesIcons.TryGetElement(content.name, out var picture))
            Icon.Drawing = picture.Icon;
    }
}

/// <summary>The cell of a box of investigation items.</summary>
public sealed class InvBoxShopItem(ShopItemParts parts) : BoxShopItem(parts);

/// <summary>The cell of a box of attack items, pictured from the boxes' own table.</summary>
public sealed class AttBoxShopItem(ShopItemParts parts) : BoxShopItem(parts)
{
    protected override void SetIcon(StoreContent content) => SetBoxIcon(content);
}

/// <summary>The cell of a box of defence items, pictured from the boxes' own table.</summary>
public sealed class DefBoxShopItem(ShopItemParts parts) : BoxShopItem(parts)
{
    protected override void SetIcon(StoreContent content) => SetBoxIcon(content);
}
