/*
 * Mirrors an inventory as widgets, driven by four events that Initialize subscribes to and
 * OnDestroyed drops. A new stack gets a widget from the template that the subclass picks in
 * GetPrefab, and changes in its units update the amount shown. A removed stack leaves the layout
 * and Slots before Discard deals with its node. Subclasses add their own steps by overriding the
 * hooks.
 */
namespace Gloomkin;

/// <summary>A list of owned items: one widget for each stack, kept in step through the inventory's events.</summary>
public abstract class InventoryPanel(LayoutContainer container) : Component
{
    /// <summary>The names of the items for which it shows nothing.</summary>
    public string[] ignoredItems { get; init; } = [];

    public View? UIView => Node as View;

    /// <summary>
    /// Null until Initialize has run, despite its type.
    /// </summary>
    public Inventory<InventoryItem> Inventory { get; private set; } = null!;

    public List<UIBaseInventorySlot> Slots { get; } = [];

    /// <summary>Binds it. Stacks that are in the inventory already get no widget.</summary>
    public virtual void Initialize(Inventory<InventoryItem> inventory)
    {
        Inventory = inventory;
        HandleSuscriptions();
        UIView?.HideInstantly();
    }

    public UIBaseInventorySlot? FindSlot(string itemName) => Slots.Find(slot => slot.Item.name == itemName);

    /// <summary>
    /// Changes the inventory alone; the widget goes when OnSlotRemoved comes back.
    /// </summary>
    public virtual void RemoveItem(string itemName) => Inventory.RemoveItem(itemName);

    public virtual void SetSlotsInteractuables(bool value) => Slots.ForEach(slot => slot.SetInteractuable(value));

    public void SetInteractionState(bool value) => Node.Interactable = value;

    protected abstract Func<UIBaseInventorySlot>? GetPrefab(InventoryItem item);

    protected virtual void FinishAddingSlot(UIBaseInventorySlot widget)
    {
    }

    /// <summary>
    /// An override must call the base, or no widget is ever created. Whatever it adds belongs in
    /// HandleUnsuscriptions too.
    /// </summary>
    protected virtual void HandleSuscriptions()
    {
        Inventory.OnSlotAdded += Inventory_OnSlotAdded;
        Inventory.OnItemAdded += Inventory_OnItemAdded;
        Inventory.OnSlotRemoved += Inventory_OnSlotRemoved;
        Inventory.OnItemRemoved += Inventory_OnItemRemoved;
    }

    protected virtual void HandleUnsuscriptions()
    {
        Inventory.OnSlotAdded -= Inventory_OnSlotAdded;
        Inventory.OnItemAdded -= Inventory_OnItemAdded;
        Inventory.OnSlotRemoved -= Inventory_OnSlotRemoved;
        Inventory.OnItemRemoved -= Inventory_OnItemRemoved;
    }

    protected override void OnDestroyed()
    {
        // A panel destroyed before it was bound has nothing to unsubscribe from.
        if (Inventory is not null)
            HandleUnsuscriptions();
    }

    protected virtual void Inventory_OnSlotRemoved(string itemName)
    {
        if (Expect(itemName, $"Not slot item found for {itemName}") is not { } widget)
            return;
        // Taken out of the layout first, so that a later resize does not reach a destroyed node.
        container.RemoveItem(widget.LayoutItem);
        // Gone from Slots before Discard, which may keep the node on screen for a while: FindSlot
        // must no longer return it.
        Slots.Remove(widget);
        Discard(widget);
    }

    /// <summary>Takes off the screen a widget whose stack has gone.</summary>
    protected virtual void Discard(UIBaseInventorySlot widget) => widget.Node.Destroy();

    void Inventory_OnSlotAdded(IItemSlot<InventoryItem> slot)
    {
        if (ignoredItems.Contains(slot.ItemName))
            return;
        // Ignored items have returned by now and need no template. For the others, both a missing
        // template and one that yields null end in the exception.
        var widget = GetPrefab(slot.GetItem()!)?.Invoke()
            ?? throw new InvalidOperationException($"Not slot prefab found for {slot.ItemName} {Node.Name}");
        container.Transform.Add(widget.Node);
        widget.Set(slot);
        widget.InventoryPanel = this;
        Slots.Add(widget);
        container.AddItem(widget.LayoutItem);
        // Comes last, so an override finds the item set and the widget already in the container
        // and in Slots; ItemBar relies on this to reorder the nodes.
        FinishAddingSlot(widget);
    }

    // A new stack announces its units before itself, so it may have no widget yet.
    void Inventory_OnItemAdded(IItemSlot<InventoryItem> slot, InventoryItem item) =>
        FindSlot(item.name)?.UpdateAmount(slot.Amount);

    /// <summary>
    /// The amount is what is left in the stack, not how many were taken: it is shown as it comes.
    /// </summary>
    void Inventory_OnItemRemoved(string itemName, uint amount) =>
        Expect(itemName, $"Item not {itemName} found in {Node.Name}")?.UpdateAmount(amount);

    /// <summary>
    /// Returns null for an item without a widget. That is normal for an ignored item and passes
    /// silently; for others it is logged, and the caller carries on.
    /// </summary>
    UIBaseInventorySlot? Expect(string itemName, string complaint)
    {
        var widget = FindSlot(itemName);
        if (widget is null && !ignoredItems.Contains(itemName))
            Log.Info(complaint);
        return widget;
    }
}
