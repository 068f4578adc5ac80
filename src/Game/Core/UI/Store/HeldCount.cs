namespace Gloomkin;

/// <summary>Keeps a count of how many of some items the player holds.</summary>
/// <param name="show">Given the count, without the everlasting tools, and whether anything at all is held.</param>
public sealed class HeldCount(Action<uint, bool> show) : Component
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

    void Count()
    {
        var stacks = inventory!.Slots.FindAll(slot => slot.Amount > 0 && names.Contains(slot.ItemName));
        var counted = stacks.Where(slot => !GUIInventorySlot.IsEverlasting(slot.ItemName));
        show((uint)counted.Sum(slot => slot.Amount), stacks.Count > 0);
    }
}
