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
    readonly List<Node> emptied = [];

    protected static void ShowShop(int tab)
    {
        UIShopController.UINavbar.OverridedDefaulTabIndex = tab;
        Scene.Navigation.Stores.Send();
    }

    protected override void HandleSuscriptions()
    {
        base.HandleSuscriptions();
        purchaseButton.Clicked += showShop;
    }

    protected override void HandleUnsuscriptions()
    {
        base.HandleUnsuscriptions();
        purchaseButton.Clicked -= showShop;
    }

    // The slots after an emptied one would slide under a pointer that is still on the bar, and a quick second press
    // would use an item that the player never aimed at. So the emptied slot keeps its place, switched off, until the
    // pointer is off the bar.
    protected override void Discard(UIBaseInventorySlot widget)
    {
        if (!IsPointedAt)
        {
            base.Discard(widget);
            return;
        }

        widget.Node.Interactable = false;
        emptied.Add(widget.Node);
    }

    protected override void LateUpdate(float dt)
    {
        if (emptied.Count == 0 || IsPointedAt)
            return;
        emptied.ForEach(node => node.Destroy());
        emptied.Clear();
    }

    protected override Func<UIBaseInventorySlot> GetPrefab(InventoryItem item) =>
        item.name == genericToolId ? genericPrefab : defaultPrefab;

    protected override void FinishAddingSlot(UIBaseInventorySlot widget)
    {
        if (widget.Item.name == genericToolId)
            widget.Node.MoveToFirst();
        purchaseButton.MoveToLast();
    }

    bool IsPointedAt => Input.Hovered?.IsWithin(Node) == true;
}
