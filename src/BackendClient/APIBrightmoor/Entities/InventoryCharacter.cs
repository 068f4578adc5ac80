namespace ApiBrightmoor.Entities;

/// <summary>An owned entry with the stats that this player has in it.</summary>
public sealed class InventoryCharacter<T> : InventoryItem
{
    public T stats;
}
