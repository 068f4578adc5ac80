namespace ApiBrightmoor.Entities;

/// <summary>A catalogue item, with whatever the game adds to it.</summary>
public class Item<T> : ItemBase
{
    public bool isUnique, isStackable, isConsumable;
    public T customData;
}
