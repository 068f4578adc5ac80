namespace ApiBrightmoor.Core;

/// <summary>
/// How often bytes of one exchange have moved, either way. The transport counts on its own thread and the game reads
/// on its, so that only an exchange in which nothing moves runs out of time, however long a slow line takes.
/// </summary>
public sealed class ExchangeProgress
{
    long moves;

    public long Moves => Interlocked.Read(ref moves);

    public void Moved() => Interlocked.Increment(ref moves);
}
