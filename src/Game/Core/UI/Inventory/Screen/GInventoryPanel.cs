/*
 * Switches each slot's node on or off by its item's catalogue category, then shows the view at
 * once; InventoryCategorizedView picks the panel by Type and hides it again.
 */
namespace Gloomkin;

/// <summary>The held items of one kind, of which one category shows at a time.</summary>
public sealed class GInventoryPanel(
    LayoutContainer container, GInventoryPanel.GInvenotry type, Func<GUIInventorySlot> slotTemplate)
    : InventoryPanel(container)
{
    public enum GInvenotry
    {
        OTHER,
        INVESTIGATION,
        DEFENSE,
        ATTACK,
    }

    public GInvenotry Type => type;

    public void Show(string category)
    {
        // A panel of kind OTHER loops over nothing, so its slots keep the state they had.
        foreach (var slot in type == GInvenotry.OTHER ? [] : Slots)
            slot.Node.Active = ItemCatalogue.CategoryOf(slot.Item.type, slot.Item.name) == category;
        UIView?.ShowInstantly();
    }

    public void Hide() => UIView?.HideInstantly();

    protected override Func<UIBaseInventorySlot> GetPrefab(InventoryItem item) => slotTemplate;
}
