namespace Gloomkin.Engine;

/// <summary>Lets routines through one at a time, in the order in which they asked.</summary>
public sealed class AsyncLock
{
    readonly Queue<TaskCompletionSource<Turn>> waiting = new();

    public bool IsHeld { get; private set; }

    /// <summary>Waits for the lock, which is then held until the result is disposed.</summary>
    public Task<Turn> WaitAsync(CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled<Turn>(cancellation);

        if (!IsHeld)
        {
            IsHeld = true;
            return Task.FromResult(new Turn(this));
        }

        // The next in line resumes after the one that releases has finished its step, not inside Release.
        var turn = new TaskCompletionSource<Turn>(TaskCreationOptions.RunContinuationsAsynchronously);
        cancellation.Register(() => turn.TrySetCanceled(cancellation));
        waiting.Enqueue(turn);
        return turn.Task;
    }

    void Release()
    {
        while (waiting.TryDequeue(out var turn))
        {
            if (turn.TrySetResult(new Turn(this)))
                return;
        }

        IsHeld = false;
    }

    /// <summary>One routine's hold on the lock.</summary>
    public readonly struct Turn(AsyncLock owner) : IDisposable
    {
        public void Dispose() => owner.Release();
    }
}
