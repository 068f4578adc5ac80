namespace ApiBrightmoor.Entities;

/// <summary>Something that is reached by counting up to a target.</summary>
public interface IContable
{
    uint Amount { get; }
}
