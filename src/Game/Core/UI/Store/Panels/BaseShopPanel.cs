namespace Gloomkin;

/// <summary>A list that knows the cells it has filled, so that it can lock and reprice them.</summary>
public abstract class BaseShopPanel<T>(View view, RecyclingList scrollRect) : ShopPanelBase(view, scrollRect)
    where T : UIShopItem
{
    public List<UIShopItem> Slots { get; } = [];

    public override void SetCell(Component cell, int index)
    {
        base.SetCell(cell, index);
        if (cell is UIShopItem slot && !Slots.Contains(slot))
            Slots.Add(slot);
    }

    public override void SetSlotsInteractuables(bool value) => Slots.ForEach(slot => slot.SetInteractuable(value));

    // A unique thing may have come as a gift or a reward since the cells were filled.
    public override void OnStartShow()
    {
        base.OnStartShow();
        SetSlotsInteractuables(true);
    }
}
