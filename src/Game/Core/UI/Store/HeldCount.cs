namespace Gloomkin;

/// <summary>Keeps a count of how many of some items the player holds.</summary>
public sealed class HeldCount(Action<uint> show) : Component
{
    Inventory<InventoryItem>? inventory;
    List<string> names = [];

    public void Follow(Inventory<InventoryItem> held, IEnumerable<string> itemNames)
    {
        Unbind();
        (inventory, names) = (held, [.. itemNames]);
        held.OnSlotAdded += OnSlotAdded;
        held.OnItemAdded += OnItemAdded;
        held.OnItemRemoved += OnItemRemoved;
        Count();
    }

    protected override void OnDestroyed() => Unbind();

    void Unbind()
    {
        inventory?.OnSlotAdded -= OnSlotAdded;
        inventory?.OnItemAdded -= OnItemAdded;
        inventory?.OnItemRemoved -= OnItemRemoved;
    }

    void OnSlotAdded(IItemSlot<InventoryItem> slot) => Count();

    void OnItemAdded(IItemSlot<InventoryItem> slot, InventoryItem item) => Count();

    void OnItemRemoved(string itemName, uint left) => Count();

    void Count() => show((uint)names.Sum(name => inventory!.GetSlot(name)?.Amount ?? 0));
}
