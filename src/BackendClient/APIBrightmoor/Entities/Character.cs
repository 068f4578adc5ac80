namespace ApiBrightmoor.Entities;

/// <summary>A catalogue entry that keeps stats for each player who owns it.</summary>
public class Character<T1, T2> : ItemBase
{
    public bool isUnique;
    public T1 stats;
    public T2 customData;
}
