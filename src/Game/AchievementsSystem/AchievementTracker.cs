using ApiBrightmoor;

namespace BM.Achievement;

/// <summary>Watches the unearned achievements of one kind, and reports each as it is completed.</summary>
public abstract class AchievementTracker<T, W> : AchiementTracker where T : Achievement<W>
{
    public List<AchiementContainer<T, W>> Containers { get; } = [];

    public void Intialize(IEnumerable<T> achievements) => Containers.AddRange(achievements.Select(CreateContainer));

    /// <summary>A report that fails is not repeated: the achievement is watched again from the next start.</summary>
    public async Task OnAchievementCompleted(AchiementContainer<T, W> container)
    {
        Containers.Remove(container);
        if (Containers.Count == 0)
        {
            Unsubscribe();
            OnCompleted.Raise(this);
        }

        if (await ApiController.ReportAchievement(container.Achievement.name) is { success: true })
            OnAchievementReported.Raise(container.Achievement);
    }

    protected abstract AchiementContainer<T, W> CreateContainer(T achievement);

    /// <summary>Advances those that an event concerns: backwards, since one that completes leaves the list.</summary>
    protected void Advance<TContainer>(Func<TContainer, bool> concerns) where TContainer : AchiementContainer<T, W>
    {
        for (var i = Containers.Count - 1; i >= 0; i--)
        {
            if (concerns((TContainer)Containers[i]))
                Containers[i].UpdateProgress();
        }
    }
}
