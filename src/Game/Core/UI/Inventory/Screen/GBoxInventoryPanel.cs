namespace Gloomkin;

/// <summary>The loot boxes that wait to be opened, or word that there are none.</summary>
public sealed class GBoxInventoryPanel(
    LayoutContainer container, Node emptyNotice, Func<GBoxInventoryItem> slotTemplate)
    : InventoryPanel(container)
{
    protected override Func<UIBaseInventorySlot> GetPrefab(InventoryItem item) => slotTemplate;

    protected override void FinishAddingSlot(UIBaseInventorySlot widget) => emptyNotice.Active = false;

    protected override void Inventory_OnSlotRemoved(string itemName)
    {
        base.Inventory_OnSlotRemoved(itemName);
        emptyNotice.Active = Slots.Count == 0;
    }
}
