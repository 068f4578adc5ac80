namespace BM.Inventory;

/// <summary>Stacks of items, in the order in which they were begun. Panels rely on the order of its events.</summary>
public class Inventory<T> : IInventory<T> where T : class, IItem
{
    /// <summary>Raised once a new stack is listed, which is after its first <see cref="OnItemAdded"/>.</summary>
    public event Action<IItemSlot<T>>? OnSlotAdded;

    /// <summary>Raised with the item name while the empty stack is still listed.</summary>
    public event Action<string>? OnSlotRemoved;

    public event Action<IItemSlot<T>, T>? OnItemAdded;

    /// <summary>Raised with the item name and the amount that is left.</summary>
    public event Action<string, uint>? OnItemRemoved;

    public List<IItemSlot<T>> Slots { get; set; } = [];

    public void AddItem(T item, uint amount)
    {
        if (amount == 0)
            return;

        if (GetSlot(item.Name) is { } slot)
        {
            slot.AddItem(item, amount);
            return;
        }

        slot = new ItemSlot<T>(this, item, amount);
        Slots.Add(slot);
        OnSlotAdded?.Invoke(slot);
    }

    /// <summary>Does nothing: items come with an amount, through <see cref="AddItem"/>.</summary>
    public void AddItems(List<T> items)
    {
    }

    public void RemoveItem(string itemName)
    {
        if (GetSlot(itemName) is not { } slot)
            return;

        var left = slot.RemoveItem();
        OnItemRemoved?.Invoke(itemName, left);
        if (left == 0)
            OnSlotCleared(slot);
    }

    public IItemSlot<T>? GetSlot(string itemName) => Slots.Find(slot => slot.ItemName == itemName);

    public T? GetItem(string itemName) => GetSlot(itemName)?.GetItem();

    public uint GetItemsAmount() => (uint)Slots.Sum(slot => slot.Amount);

    public void ItemAdded(ItemSlot<T> itemSlot, T item) => OnItemAdded?.Invoke(itemSlot, item);

    public void OnSlotCleared(IItemSlot<T> slot)
    {
        OnSlotRemoved?.Invoke(slot.ItemName);
        Slots.Remove(slot);
    }
}
