/*
 * Fills a row with the item's sprite, name and effect text, and opens the item's description from
 * the info button. Both texts and the description use Table, so overriding that one property moves
 * a subclass to another string table. The button is hooked only while the slot is enabled.
 */
namespace Gloomkin;

/// <summary>A row of the inventory screen.</summary>
public class GUIInventorySlot(SlotParts parts, Label effectLabel, Button infoButton) : UIBaseInventorySlot(parts)
{
    /// <summary>The string table that names and describes what it holds.</summary>
    protected virtual string Table => LocalizedTables.ITEMS;

    public static bool IsEverlasting(string itemName) =>
        itemName is InvestigationInventoryPanel.GENERIC_TOOL_ID or CombatInventoryPanel.GENERIC_TOOL_ID;

    public virtual void Info() => ItemDescriptionPanel.Show(Item.name, Table, Parts.Icon.Drawing);

    protected override void SetIcon(InventoryItem item)
    {
        // An item with no sprite leaves the icon's drawing as it was.
        if (ResourcesLocator.TryGetItemSprite(item, out var sprite))
            Parts.Icon.Drawing = sprite;
    }

    protected override void SetName(InventoryItem item)
    {
        Parts.NameLabel?.Localized = new(Table, item.name);
        // The key is the item's name plus a suffix, such as item_inv_generic_01_effect.
        effectLabel.Localized = new(Table, $"{item.name}_effect");
    }

    protected override bool SetIsInfinite(InventoryItem item) => IsEverlasting(item.name);

    protected override void HandleSuscriptions() => infoButton.Clicked += Info;

    protected override void HandleUnsubscriptions() => infoButton.Clicked -= Info;
}
