/*
 * Extends the inventory slot with a button that opens the loot box panel for the item it holds,
 * and looks its texts up among the bundles.
 */
namespace Gloomkin;

/// <summary>A loot box in the inventory, with the button that opens it.</summary>
public sealed class GBoxInventoryItem(SlotParts parts, Label effectLabel, Button infoButton, Button useButton)
    : GUIInventorySlot(parts, effectLabel, infoButton)
{
    protected override string Table => LocalizedTables.BUNDLES;

    public void OpenLootBox() => LootBoxPanel.Show(true, Item.name);

    protected override void HandleSuscriptions()
    {
        base.HandleSuscriptions();
        useButton.Clicked += OpenLootBox;
    }

    protected override void HandleUnsubscriptions()
    {
        // Mirrors HandleSuscriptions, so the button does not keep calling a slot that was let go.
        base.HandleUnsubscriptions();
        useButton.Clicked -= OpenLootBox;
    }
}
