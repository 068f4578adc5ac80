namespace BM.Inventory;

/// <summary>One stack for each item name.</summary>
public interface IInventory<T> where T : class, IItem
{
    List<IItemSlot<T>> Slots { get; set; }

    void AddItem(T item, uint amount);

    /// <summary>Removes one unit, if there is any.</summary>
    void RemoveItem(string itemName);

    uint GetItemsAmount();

    /// <summary>Called by a stack that has grown.</summary>
    void ItemAdded(ItemSlot<T> itemSlot, T item);

    /// <summary>Called for a stack that has run out.</summary>
    void OnSlotCleared(IItemSlot<T> slot);

    T? GetItem(string itemName);

    IItemSlot<T>? GetSlot(string itemName);
}
