namespace BM.ObserverSystem;

/// <summary>The handlers of one name. Each runs in the scope that registered it, and is gone with that scope.</summary>
sealed class HandlerList<THandler> where THandler : Delegate
{
    readonly List<Entry> entries = [];

    public void Add(THandler handler) => Living().Add(new Entry(handler, Scope.Current));

    public void Remove(THandler handler)
    {
        if (Living().Find(entry => entry.Handler.Equals(handler)) is { } first)
            entries.Remove(first);
    }

    /// <summary>Handlers that come meanwhile, and those that have gone by their turn, are not called.</summary>
    public void CallLastToFirst(Action<THandler> call)
    {
        foreach (var entry in Enumerable.Reverse(Living()).ToList().Where(entries.Contains))
            entry.Call(call);
    }

    /// <summary>A handler that comes or goes meanwhile is an error.</summary>
    public void CallFirstToLast(Action<THandler> call)
    {
        foreach (var entry in Living())
            entry.Call(call);
    }

    List<Entry> Living()
    {
        entries.RemoveAll(entry => !entry.Scope.IsAlive);
        return entries;
    }

    sealed class Entry(THandler handler, Scope scope)
    {
        public THandler Handler => handler;

        public Scope Scope => scope;

        public void Call(Action<THandler> call)
        {
            using var entered = scope.Enter();
            if (scope.IsAlive)
                call(handler);
        }
    }
}
