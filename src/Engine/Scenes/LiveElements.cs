namespace Gloomkin.Engine;

/// <summary>Wakes the elements that join a scene, and updates them in the order of creation.</summary>
sealed class LiveElements
{
    readonly List<Element> updating = [];
    readonly Dictionary<Type, bool> hasUpdates = [];
    readonly Queue<Element> newcomers = new();
    long order;

    public long NextOrder() => order++;

    public void Wake(List<Element> elements)
    {
        elements.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var element in elements)
        {
            if (HasUpdates(element))
                updating.Add(element);
            newcomers.Enqueue(element);
        }

        foreach (var element in elements.Where(element => !element.IsDestroyed))
            element.Create();
        foreach (var element in elements)
            element.RefreshEnabled();
    }

    public void StartNewcomers()
    {
        updating.RemoveAll(static element => element.IsDestroyed);
        while (newcomers.TryDequeue(out var element))
        {
            if (!element.IsDestroyed)
                element.Start();
        }
    }

    public void Tick(Tick tick, float dt)
    {
        // By index: an update may add elements, which have not started and so are passed over.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsDormant: false, IsActiveAndEnabled: true, IsStarted: true } element
                && element.Scope is { IsHeld: false })
                element.Run(tick, dt);
        }
    }

    // Most elements only lie there, and a frame should not have to visit them.
    bool HasUpdates(Element element)
    {
        if (!hasUpdates.TryGetValue(element.GetType(), out var has))
            hasUpdates[element.GetType()] = has = element.OverridesAnUpdate();
        return has;
    }
}
