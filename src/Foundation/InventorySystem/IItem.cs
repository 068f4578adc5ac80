namespace BM.Inventory;

/// <summary>Something that stacks with others of its name.</summary>
public interface IItem
{
    string Name { get; }
}
