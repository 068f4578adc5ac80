namespace ApiBrightmoor.Entities;

/// <summary>One keyed piece of configuration.</summary>
public class GameData<T>
{
    public string key, type;
    public bool isActive;
    public T value;
}
