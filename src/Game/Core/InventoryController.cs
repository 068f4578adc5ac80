namespace Gloomkin;

/// <summary>The player's seven inventories.</summary>
public sealed class InventoryController
{
    public Inventory<InventoryItem> CharacterInventory { get; } = new();

    public Inventory<InventoryItem> InvestigationInventory { get; } = new();

    public Inventory<InventoryItem> DeffenseInventory { get; } = new();

    public Inventory<InventoryItem> AttackInventory { get; } = new();

    /// <summary>The attack and defence items once more, together, as the combat bar shows them.</summary>
    public Inventory<InventoryItem> CombatInventory { get; } = new();

    public Inventory<InventoryItem> LootBoxInventory { get; } = new();

    public Inventory<InventoryItem> ScenaryInventory { get; } = new();

    /// <summary>The record always lists the investigation items, if only as none; the other lists may be missing.</summary>
    public void Initialize(Player.Inventory inventory)
    {
        Fill(InvestigationInventory, inventory.investigation_item ?? throw new InvalidDataException(
            "The player's record lists no investigation items"));
        Fill(CharacterInventory, inventory.character);
        Fill(AttackInventory, inventory.attack_item);
        Fill(DeffenseInventory, inventory.defense_item);
        Fill(LootBoxInventory, inventory.bundle_box);
        Fill(ScenaryInventory, inventory.scenery);
        SetCombatInventory(inventory);
        CombatItemSlot.OnUsed.Subscribe(OnCombatItemUsed);
    }

    public void OnDestroy() => CombatItemSlot.OnUsed.Unsubscribe(OnCombatItemUsed);

    public void SetCombatInventory(Player.Inventory inventory)
    {
        Fill(CombatInventory, inventory.defense_item);
        Fill(CombatInventory, inventory.attack_item);
    }

    /// <summary>Puts a reward wherever its kind is kept. One of an unknown kind goes nowhere.</summary>
    public void Add(Reward reward)
    {
        Inventory<InventoryItem>[] homes = (reward.contentType, reward.type) switch
        {
            ("item", "investigation_item") => [InvestigationInventory],
            ("item", "attack_item") => [CombatInventory, AttackInventory],
            ("item", "defense_item") => [CombatInventory, DeffenseInventory],
            ("character", "scenery") => [ScenaryInventory],
            ("character", "character") => [CharacterInventory],
            ("bundle", "bundle_box") => [LootBoxInventory],
            _ => [],
        };
        var item = new InventoryItem { name = reward.name, type = reward.type, amount = reward.amount };
        foreach (var home in homes)
            home.AddItem(item, item.amount);
    }

    static void Fill(Inventory<InventoryItem> inventory, IEnumerable<InventoryItem>? items)
    {
        foreach (var item in items ?? [])
            inventory.AddItem(item, item.amount);
    }

    // The combat inventory loses its unit through the slot itself.
    void OnCombatItemUsed(CombatItemSlot slot)
    {
        if (slot.Infinite)
            return;
        if (slot.CItemType == CombatItemSlot.CombatItemType.ATTACK)
            AttackInventory.RemoveItem(slot.Item.name);
        else if (slot.CItemType == CombatItemSlot.CombatItemType.DEFENSE)
            DeffenseInventory.RemoveItem(slot.Item.name);
    }
}
