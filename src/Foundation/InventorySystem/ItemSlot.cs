namespace BM.Inventory;

/// <summary>A stack, which the first item object added to it stands for.</summary>
public class ItemSlot<T> : IItemSlot<T> where T : class, IItem
{
    public ItemSlot(IInventory<T> inventory, T item, uint amount)
    {
        Inventory = inventory;
        AddItem(item, amount);
    }

    /// <summary>Raised by <see cref="Clear"/> with the item that the stack held.</summary>
    public event Action<T>? OnItemRemoved_Event;

    public IInventory<T> Inventory { get; }

    /// <summary>Never null while the stack is in its inventory.</summary>
    public T Item { get; private set; } = null!;

    public string ItemName { get; private set; } = "";

    public uint Amount { get; set; }

    public virtual void AddItem(T item, uint amount)
    {
        Item ??= item;
        ItemName = item.Name;
        Amount += amount;
        OnItemAdded();
    }

    public T GetItem() => Item;

    public uint RemoveItem() => Amount > 0 ? --Amount : 0;

    public virtual void Clear()
    {
        var former = Item;
        Item = null!;
        OnItemRemoved_Event?.Invoke(former);
        Amount = 0;
        Inventory.OnSlotCleared(this);
    }

    public virtual void OnItemAdded() => Inventory.ItemAdded(this, Item);

    public virtual void OnItemRemoved()
    {
    }
}
