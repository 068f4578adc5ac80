namespace BM.ObserverSystem;

/// <summary>Owns the table behind <see cref="GlobalObservable"/>.</summary>
public static class ObservableInternal
{
    internal static readonly PerRun<Dictionary<string, object>> Callbacks = new(() => []);

    /// <summary>A handler was unregistered from a name under which nothing was ever registered.</summary>
    public sealed class UnregisterException(string name) : Exception(
        $"Attempting to Unregister the event {name} but GlobalObservable has not registered this event.");
}
