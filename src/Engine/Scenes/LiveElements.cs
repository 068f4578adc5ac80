namespace Gloomkin.Engine;

/// <summary>Every element that is in a scene, in the order of creation.</summary>
sealed class LiveElements
{
    readonly List<Element> live = [];
    readonly Queue<Element> newcomers = new();
    long order;

    public long NextOrder() => order++;

    public void Wake(List<Element> elements)
    {
        elements.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var element in elements)
        {
            live.Add(element);
            newcomers.Enqueue(element);
        }

        foreach (var element in elements.Where(element => !element.IsDestroyed))
            element.Create();
        foreach (var element in elements)
            element.RefreshEnabled();
    }

    public void StartNewcomers()
    {
        live.RemoveAll(static element => element.IsDestroyed);
        while (newcomers.TryDequeue(out var element))
        {
            if (!element.IsDestroyed)
                element.Start();
        }
    }

    public void Tick(Tick tick, float dt)
    {
        // By index: an update may add elements, which have not started and so are passed over.
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is { IsActiveAndEnabled: true, IsStarted: true, Scope.IsHeld: false } element)
                element.Run(tick, dt);
        }
    }
}
