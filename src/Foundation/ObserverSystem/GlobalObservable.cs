/*
 * Keeps one HandlerList for each name, stored as a plain object because the delegate type differs
 * from name to name. Register, Unregister and Send all come to Find, which casts the list to the
 * delegate type of the call, so a wrong signature throws InvalidCastException. Sending a name that
 * has no list does nothing, while unregistering from one throws.
 */
namespace BM.ObserverSystem;

/// <summary>Events by name. The first handler of a name fixes its signature; a scene's handlers end with it.</summary>
public static class GlobalObservable
{
    static readonly PerRun<Dictionary<string, object>> CALLBACKS = ObservableInternal.Callbacks;

    public static void Register(string name, Observable callback) => Add(name, callback);

    public static void Register<T>(string name, Observable<T> callback) => Add(name, callback);

    public static void Register<T1, T2>(string name, Observable<T1, T2> callback) => Add(name, callback);

    public static void Register<T1, T2, T3>(string name, Observable<T1, T2, T3> callback) => Add(name, callback);

    public static void Unregister(string name, Observable callback) => Remove(name, callback);

    public static void Unregister<T>(string name, Observable<T> callback) => Remove(name, callback);

    public static void Unregister<T1, T2>(string name, Observable<T1, T2> callback) => Remove(name, callback);

    public static void Unregister<T1, T2, T3>(string name, Observable<T1, T2, T3> callback) => Remove(name, callback);

    public static void Send(string name) => Find<Observable>(name)?.CallLastToFirst(handler => handler());

    /// <summary>
    /// T comes from the argument's static type and must match the handlers' exactly: with
    /// Observable&lt;uint&gt; registered, sending 3 infers int and throws, while 3u arrives.
    /// </summary>
    public static void Send<T>(string name, T arg) =>
        Find<Observable<T>>(name)?.CallLastToFirst(handler => handler(arg));

    public static void Send<T1, T2>(string name, T1 arg01, T2 arg02) =>
        Find<Observable<T1, T2>>(name)?.CallLastToFirst(handler => handler(arg01, arg02));

    /// <summary>
    /// Unlike the shorter forms, this runs in order of registration over the list itself, so a
    /// handler that registers or unregisters under the same name breaks the loop with an exception.
    /// </summary>
    public static void Send<T1, T2, T3>(string name, T1 arg01, T2 arg02, T3 arg03) =>
        Find<Observable<T1, T2, T3>>(name)?.CallFirstToLast(handler => handler(arg01, arg02, arg03));

    static void Add<THandler>(string name, THandler callback) where THandler : Delegate
    {
        Require(name, callback);
        // An existing list is kept, even one whose handlers have all gone, so the name's first
        // signature stays. The cast in Find then rejects another signature before anything is
        // added.
        CALLBACKS.Value.TryAdd(name, new HandlerList<THandler>());
        Find<THandler>(name)!.Add(callback);
    }

    static void Remove<THandler>(string name, THandler callback) where THandler : Delegate
    {
        Require(name, callback);
        (Find<THandler>(name) ?? throw new ObservableInternal.UnregisterException(name)).Remove(callback);
    }

    static HandlerList<THandler>? Find<THandler>(string name) where THandler : Delegate
    {
        Require(name);
        return (HandlerList<THandler>?)CALLBACKS.Value.GetValueOrDefault(name);
    }

    static void Require(string name, Delegate callback)
    {
        Require(name);
        ArgumentNullException.ThrowIfNull(callback);
    }

    static void Require(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentNullException(nameof(name));
    }
}
