namespace BM.Achievement;

/// <summary>Listens for the one event that advances a kind of achievement.</summary>
public abstract class AchiementTracker
{
    /// <summary>Raised when a tracker has nothing left to watch.</summary>
    public static GlobalEvent<AchiementTracker> OnCompleted { get; } = new();

    /// <summary>Raised once the backend has accepted an achievement.</summary>
    public static GlobalEvent<AchievementBase> OnAchievementReported { get; } = new();

    public abstract void Subscribe();

    public abstract void Unsubscribe();
}
