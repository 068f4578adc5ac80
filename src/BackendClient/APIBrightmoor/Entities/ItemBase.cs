using BM.Inventory;

namespace ApiBrightmoor.Entities;

/// <summary>Anything in the catalogue that a player can own.</summary>
public class ItemBase : IItem
{
    public string name, type, contentType;
    public bool isActive;

    public virtual string Name => name;
}
