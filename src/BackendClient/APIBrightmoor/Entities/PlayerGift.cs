namespace ApiBrightmoor.Entities;

/// <summary>A gift from another player, not yet opened.</summary>
public class PlayerGift<T>
{
    public string id, from, fromId;
    public T stats;
}
