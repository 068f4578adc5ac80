/*
 * Adds and removes items by name and records each event together with the number of slots listed
 * when it was raised. That count shows whether listeners run before or after the list changes.
 */
using BM.Inventory;

namespace Gloomkin.Tests;

public sealed class InventoryTests
{
    readonly Inventory<Item> bag = new();
    readonly List<string> story = [];

    public InventoryTests()
    {
        bag.OnItemAdded += (slot, item) => Note($"{slot.Amount} of {item.Make}");
        bag.OnSlotAdded += slot => Note($"new {slot.ItemName}");
        bag.OnItemRemoved += (name, left) => Note($"{left} {name} left");
        bag.OnSlotRemoved += name => Note($"no {name}");
    }

    [Fact]
    public void A_stack_grows_before_it_is_listed_and_keeps_its_first_item()
    {
        bag.AddItem(new("garlic", "fresh"), 3);
        bag.AddItem(new("garlic", "stale"), 2);
        bag.AddItem(new("spade", "rusty"), 0);

        // Fresh garlic is announced before its slot is listed. The stale garlic joins that stack,
        // which still shows the fresh item, and adding 0 spades creates nothing.
        Assert.Equal(["3 of fresh (0 listed)", "new garlic (1 listed)", "5 of fresh (1 listed)"], story);
        Assert.Equal(5u, bag.GetItemsAmount());
    }

    [Fact]
    public void The_last_unit_takes_its_stack_with_it_after_the_listeners_have_heard()
    {
        bag.AddItem(new("garlic", "fresh"), 2);
        story.Clear();

        // One removal more than there are units: the third finds no stack and raises no event.
        for (var i = 0; i < 3; i++)
            bag.RemoveItem("garlic");

        Assert.Equal(["1 garlic left (1 listed)", "0 garlic left (1 listed)", "no garlic (1 listed)"], story);
        Assert.Null(bag.GetItem("garlic"));
    }

    void Note(string what) => story.Add($"{what} ({bag.Slots.Count} listed)");

    sealed record Item(string Name, string Make) : IItem;
}
