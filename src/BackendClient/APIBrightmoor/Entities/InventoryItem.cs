using BM.Inventory;

namespace ApiBrightmoor.Entities;

/// <summary>Something that the player owns, and how many.</summary>
public class InventoryItem : IItem
{
    public string name, type;
    public uint amount;

    public virtual string Name => name;

    public uint Amount => amount;
}
