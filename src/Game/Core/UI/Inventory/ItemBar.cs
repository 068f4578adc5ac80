namespace Gloomkin;

/// <summary>
/// One of the round's two bars: its generic tool, the other items as they arrived, and the way to the shop.
/// </summary>
public abstract class ItemBar(
    LayoutContainer container,
    Button purchaseButton,
    Action showShop,
    string genericToolId,
    Func<UIInventorySlot> defaultPrefab,
    Func<UIInventorySlot> genericPrefab) : InventoryPanel(container)
{
    protected static void ShowShop(int tab)
    {
        UIShopController.UINavbar.OverridedDefaulTabIndex = tab;
        Scene.Navigation.Stores.Send();
    }

    protected override void OnCreated() => purchaseButton.Clicked += showShop;

    protected override Func<UIBaseInventorySlot> GetPrefab(InventoryItem item) =>
        item.name == genericToolId ? genericPrefab : defaultPrefab;

    protected override void FinishAddingSlot(UIBaseInventorySlot widget)
    {
        if (widget.Item.name == genericToolId)
            widget.Node.MoveToFirst();
        purchaseButton.MoveToLast();
    }
}
