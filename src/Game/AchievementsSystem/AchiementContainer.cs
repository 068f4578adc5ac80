/*
 * Raises progress by one per update, or to a total that a subclass reads elsewhere, and hands
 * itself to the tracker on reaching the achievement's amount.
 */
namespace BM.Achievement;

/// <summary>The progress towards one achievement.</summary>
public class AchiementContainer<T, W>(T achievement, AchievementTracker<T, W> tracker, uint progress = 0)
    where T : Achievement<W>
{
    public T Achievement => achievement;

    public AchievementTracker<T, W> AchiementTracker => tracker;

    public bool Completed { get; private set; }

    public uint Progress { get; private set; } = progress;

    public virtual void UpdateProgress() => Reach(Progress + 1);

    protected void Reach(uint value)
    {
        Progress = value;
        Completed = Progress >= achievement.Amount;
        // The tracker removes this container before its first await, so its list shrinks while
        // Advance is still walking it.
        if (Completed)
            tracker.OnAchievementCompleted(this).Forget();
    }
}
