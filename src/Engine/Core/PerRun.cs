namespace Gloomkin.Engine;

/// <summary>
/// The only home for static state that changes: a value that each <see cref="Runtime"/> makes afresh on first use, and
/// disposes with itself.
/// </summary>
public sealed class PerRun<T>(Func<T> create) : PerRun where T : class
{
    public T Value
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Slot(Index) is T value)
                return value;

            value = create();
            runtime.Slot(Index) = value;
            return value;
        }
    }
}

/// <summary>Numbers the values that a runtime holds.</summary>
public abstract class PerRun
{
    static int count;

    private protected int Index { get; } = Interlocked.Increment(ref count);
}
