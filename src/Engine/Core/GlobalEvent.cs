namespace Gloomkin.Engine;

/// <summary>
/// The handlers of a process-wide event. Each runs in the <see cref="Scope"/> that subscribed it, and is gone when that
/// scope ends, so a scene need not unsubscribe.
/// </summary>
public abstract class GlobalEventBase<THandler> where THandler : Delegate
{
    readonly PerRun<List<(THandler Handler, Scope Scope)>> subscribers = new(() => []);

    /// <summary>Whether a handler's failure is logged and the rest go on, instead of reaching the sender.</summary>
    public bool LogsFailures { get; init; }

    public void Subscribe(THandler handler) => Living().Add((handler, Scope.Current));

    public void Unsubscribe(THandler handler)
    {
        var index = Living().FindLastIndex(subscriber => subscriber.Handler.Equals(handler));
        if (index >= 0)
            subscribers.Value.RemoveAt(index);
    }

    public void Clear() => subscribers.Value.Clear();

    private protected void Each(Action<THandler> call)
    {
        foreach (var (handler, scope) in Living().ToArray())
        {
            if (!scope.IsAlive)
                continue;

            using var entered = scope.Enter();
            try
            {
                call(handler);
            }
            catch (Exception error) when (LogsFailures)
            {
                Log.Error(error);
            }
        }
    }

    List<(THandler Handler, Scope Scope)> Living()
    {
        subscribers.Value.RemoveAll(subscriber => !subscriber.Scope.IsAlive);
        return subscribers.Value;
    }
}

/// <summary>A static event without arguments.</summary>
public sealed class GlobalEvent : GlobalEventBase<Action>
{
    public void Raise() => Each(handler => handler());
}

/// <summary>A static event with one argument.</summary>
public sealed class GlobalEvent<T> : GlobalEventBase<Action<T>>
{
    public void Raise(T argument) => Each(handler => handler(argument));
}

/// <summary>A static event with two arguments.</summary>
public sealed class GlobalEvent<T1, T2> : GlobalEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Each(handler => handler(first, second));
}
