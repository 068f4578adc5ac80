/*
 * Extends the basic slot with an amount and a category colour, and gives the icon, name and
 * infinity hooks empty defaults that subclasses override. Set does the whole fill, while
 * UpdateAmount can refresh the count alone.
 */
namespace Gloomkin;

/// <summary>A slot that shows how many there are, on the colour of the item's category.</summary>
public class UIBaseInventorySlot(SlotParts parts) : UISlot<InventoryItem>(parts)
{
    public LayoutItem LayoutItem => Parts.LayoutItem;

    /// <summary>The panel that made it.</summary>
    public InventoryPanel InventoryPanel { get; set; } = null!;

    public override void Set(IItemSlot<InventoryItem> slot)
    {
        // Must come first: it stores Item and works out Infinite, which the lines below and
        // UpdateAmount read.
        base.Set(slot);
        SetBackgroundColor(Item);
        UpdateAmount(Item.amount);
        SetName(Item);
    }

    public void UpdateAmount(uint amount) => Parts.AmountLabel?.Text = Infinite ? "<size=150%>∞</size>" : $"{amount}";

    public virtual void SetInteractuable(bool value)
    {
    }

    protected override void SetIcon(InventoryItem item)
    {
    }

    protected override void SetName(InventoryItem item)
    {
    }

    protected override bool SetIsInfinite(InventoryItem item) => false;

    protected virtual void SetBackgroundColor(InventoryItem item)
    {
        // The colour changes only if the slot has a background, the category has an entry and its
        // text parses; otherwise the old one stays.
        if (Parts.Background is { } background
            && CategoriesColor.CategoryColors.TryGetValue(ItemCatalogue.CategoryOf(item.type, item.name), out var html)
            && Color.TryParse(html, out var color))
            background.Color = color;
    }
}
