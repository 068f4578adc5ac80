namespace ApiBrightmoor.Entities;

/// <summary>A leaderboard, without its rows.</summary>
public class Leaderboard<T>
{
    public string name, type;
    public uint showCount;
    public T customData;
}
