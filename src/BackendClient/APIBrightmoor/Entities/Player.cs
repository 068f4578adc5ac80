namespace ApiBrightmoor.Entities;

/// <summary>An account with the game's own stats.</summary>
public class Player<T> : PlayerBase
{
    public T stats;
}
