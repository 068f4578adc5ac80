namespace Gloomkin;

/// <summary>The icon of one kind of protection, with how many of it are at work.</summary>
public sealed class VisualFeedbackItem(LayoutItem layoutItem, Image icon, Label amountLabel, Tween tween) : Component
{
    public LayoutItem LayoutItem => layoutItem;

    public Tween Tween => tween;

    public ItemBase Item { get; private set; } = null!;

    public uint Amount
    {
        get;
        set
        {
            if (field != value)
                amountLabel.Text = $"x{field = value}";
        }
    }

    public void Initialize(ItemBase item)
    {
        (Item, Amount) = (item, 1);
        if (ResourcesLocator.TryGetItemSprite(item, out var sprite))
            icon.Drawing = sprite;
    }
}
