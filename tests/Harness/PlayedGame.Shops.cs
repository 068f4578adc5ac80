namespace Gloomkin.Harness;

public partial class PlayedGame
{
    /// <summary>How many of an item, a box or a character the player holds.</summary>
    public uint Holding(string name)
    {
        Runtime.MakeCurrent();
        var held = PlayerController.Local.InventoryController;
        var slot = held.InvestigationInventory.GetSlot(name) ?? held.CombatInventory.GetSlot(name)
            ?? held.LootBoxInventory.GetSlot(name) ?? held.CharacterInventory.GetSlot(name);
        return slot?.Amount ?? 0;
    }

    /// <summary>Goes from the round to the shop's row for an item, a box or a character.</summary>
    public Node GoToOffer(string name)
    {
        Runtime.MakeCurrent();
        bool Sells(List<ApiBrightmoor.Entities.StoreContent> offers) => offers.Exists(offer => offer.name == name);
        var boxKind = DataController.InvestigationBoxStore.Exists(store => Sells(store.contents)) ? "investigation"
            : DataController.AttackBoxStore.Exists(store => Sells(store.contents)) ? "attack"
            : DataController.DefenseBoxStore.Exists(store => Sells(store.contents)) ? "defense"
            : null;
        Press(boxKind is null ? "Store Button" : "Boxes Button");
        if (boxKind is not null)
            Press($"Boxes {boxKind} Tab");
        else if (DataController.CharacterItemsStore.Exists(store => Sells(store.contents)))
            Press("Shop Characters Tab");
        else
            PressShelfOf(name);
        return RowOf<UIShopItem>(cell => cell.Item.name == name);
    }

    /// <summary>Goes from the round to the inventory's row for an item, a box or a character.</summary>
    public Node GoToHeld(string name)
    {
        Press("Inventory Button");
        var held = PlayerController.Local.InventoryController;
        if (held.LootBoxInventory.GetSlot(name) is not null)
            Press("Inventory Boxes Tab");
        else if (held.CharacterInventory.GetSlot(name) is not null)
            Press("Inventory Characters Tab");
        else
            PressShelfOf(name);
        return RowOf<GUIInventorySlot>(slot => slot.Item.name == name);
    }

    /// <summary>Buys an item, a box or a character, sits through its reveal, and comes back to the round.</summary>
    public void Buy(string name, uint amount = 1, string currency = "dollar")
    {
        var row = GoToOffer(name);
        for (var chosen = 1; chosen < amount; chosen++)
            PressIn(row, "More");
        PressIn(row, $"Buy {currency}");
        DismissReveal();
        LeaveShops();
    }

    /// <summary>Opens one of the boxes that the player holds, and comes back to the round.</summary>
    public void OpenBox(string name)
    {
        PressIn(GoToHeld(name), "Open Box");
        ThumpLootBag();
        Press("Close Loot Box");
        LeaveShops();
    }

    /// <summary>Puts another character on duty, which works only while a question is being chosen.</summary>
    public void ChangeCharacter(string name)
    {
        PressIn(GoToHeld(name), "Use Character");
        LeaveShops();
    }

    /// <summary>Backs out of a shop or the inventory, and of any drawer that is open over it.</summary>
    public void LeaveShops() => Close("Shop Shelf", "Inventory Shelf", "Shop", "Box Shop", "Inventory");

    void PressShelfOf(string itemName)
    {
        var (kind, category) = (
            from candidate in new[] { ItemKind.Investigation, ItemKind.Attack, ItemKind.Defense }
            from name in Categories.CategoryNames
            where candidate.IsFor(name, itemName)
            select (candidate, name)).Single();
        WaitUntil(() => Shown($"Category {category}") is not null);
        PressIn(Shown($"Category {category}")!, $"Shelf {kind.ViewName}");
    }

    Node RowOf<T>(Func<T, bool> isIt) where T : Component
    {
        Node? Row() => Scenes.Root.AllOnScreen<T>().FirstOrDefault(isIt)?.Node;
        WaitUntil(() => Row() is not null);
        var row = Row()!;
        for (var notches = 0; notches < 20 && !CanPress(row.Find("Info")); notches++)
        {
            Wait(0.3f);
            if (!CanPress(row.Find("Info")))
                Wheel(Display.Size / 2, -1);
        }

        return row;
    }
}
