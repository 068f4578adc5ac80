/*
 * Wake creates and enables a batch, StartNewcomers starts what has queued up, and Tick runs the
 * update hooks of elements that are both started and enabled. The list of what is due is rebuilt
 * only in StartNewcomers, once it is marked stale, so hooks can add or destroy elements while Tick
 * goes through it. A new element is therefore not updated until StartNewcomers has run.
 */
namespace Gloomkin.Engine;

/// <summary>Wakes the elements that join a scene, and updates them in the order of creation.</summary>
sealed class LiveElements
{
    readonly List<Element> updating = [], due = [];
    readonly Dictionary<Type, bool> hasUpdates = [];
    readonly Queue<Element> newcomers = new();
    long order;
    bool dueIsStale;

    public long NextOrder() => order++;

    public void Wake(List<Element> elements)
    {
        dueIsStale |= elements.Count > 0;
        elements.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var element in elements)
        {
            if (HasUpdates(element))
                updating.Add(element);
            newcomers.Enqueue(element);
        }

        // The filter is evaluated as the loop goes, so an element that an earlier OnCreated
        // destroyed is passed over.
        foreach (var element in elements.Where(element => !element.IsDestroyed))
            element.Create();
        foreach (var element in elements)
            element.RefreshEnabled();
    }

    public void StartNewcomers()
    {
        // What an OnStarted hook adds to the queue is started in this same loop.
        while (newcomers.TryDequeue(out var element))
        {
            if (!element.IsDestroyed)
                element.Start();
        }

        if (dueIsStale)
            ListWhatIsDue();
    }

    public void Tick(Tick tick, float dt)
    {
        foreach (var element in due)
        {
            if (element is { IsActiveAndEnabled: true, IsStarted: true, Scope.IsHeld: false })
                element.Run(tick, dt);
            // Only noted here; a destroyed element leaves the lists in the next StartNewcomers.
            dueIsStale |= element.IsDestroyed;
        }
    }

    /// <summary>Takes effect from the next frame.</summary>
    public void NoteDormancy() => dueIsStale = true;

    void ListWhatIsDue()
    {
        dueIsStale = false;
        updating.RemoveAll(static element => element.IsDestroyed);
        due.Clear();
        foreach (var element in updating)
        {
            if (!element.IsDormant)
                due.Add(element);
        }
    }

    // Most elements only lie there, and a frame should not have to visit them.
    bool HasUpdates(Element element)
    {
        // Asked once per type, since the answer depends on the type alone.
        if (!hasUpdates.TryGetValue(element.GetType(), out var has))
            hasUpdates[element.GetType()] = has = element.OverridesAnUpdate();
        return has;
    }
}
