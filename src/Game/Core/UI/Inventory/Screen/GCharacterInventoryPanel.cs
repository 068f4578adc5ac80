namespace Gloomkin;

/// <summary>The characters that the player can play as.</summary>
public sealed class GCharacterInventoryPanel(LayoutContainer container, Func<GCharacterInventoryItem> slotTemplate)
    : InventoryPanel(container)
{
    protected override Func<UIBaseInventorySlot> GetPrefab(InventoryItem item) => slotTemplate;
}
