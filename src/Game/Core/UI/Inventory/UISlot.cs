namespace Gloomkin;

/// <summary>The widget for one stack of an inventory.</summary>
public abstract class UISlot<T>(SlotParts parts) : UISlotBase where T : class, IItem
{
    public IItemSlot<T> Slot { get; private set; } = null!;

    public T Item { get; private set; } = null!;

    /// <summary>Whether using the item never uses it up.</summary>
    public bool Infinite { get; private set; }

    protected SlotParts Parts => parts;

    public virtual void Set(IItemSlot<T> slot)
    {
        (Slot, Item) = (slot, slot.GetItem()!);
        Infinite = SetIsInfinite(Item);
        SetIcon(Item);
        SetName(Item);
    }

    /// <summary>Takes a unit from the stack without the inventory's events.</summary>
    public virtual void RemoveItem() => Slot.RemoveItem();

    protected abstract void SetIcon(T item);

    protected abstract void SetName(T item);

    protected abstract bool SetIsInfinite(T item);

    protected virtual void HandleSuscriptions()
    {
    }

    protected virtual void HandleUnsubscriptions()
    {
    }

    protected override void OnEnabled() => HandleSuscriptions();

    protected override void OnDisabled() => HandleUnsubscriptions();
}
