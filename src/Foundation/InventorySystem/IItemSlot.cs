namespace BM.Inventory;

/// <summary>A stack of items of one name.</summary>
public interface IItemSlot<T> where T : class, IItem
{
    IInventory<T> Inventory { get; }

    string ItemName { get; }

    uint Amount { get; set; }

    void OnItemAdded();

    void OnItemRemoved();

    void AddItem(T item, uint amount);

    T GetItem();

    /// <summary>Takes one unit off and answers how many are left.</summary>
    uint RemoveItem();

    void Clear();
}
