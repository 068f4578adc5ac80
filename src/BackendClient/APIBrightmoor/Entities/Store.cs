namespace ApiBrightmoor.Entities;

/// <summary>A named list of offers.</summary>
public class Store<T>
{
    public string name, type;
    public uint discount;
    public List<StoreContent> contents;
    public T customData;
}
