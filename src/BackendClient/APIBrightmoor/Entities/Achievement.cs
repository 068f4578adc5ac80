namespace ApiBrightmoor.Entities;

/// <summary>An achievement with the conditions of its kind.</summary>
public abstract class Achievement<T> : AchievementBase, IContable
{
    public T customData;
}
