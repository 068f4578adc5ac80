namespace Gloomkin.Engine;

/// <summary>Lets routines through one at a time, in the order in which they asked.</summary>
public sealed class AsyncLock
{
    readonly Queue<TaskCompletionSource> waiting = new();

    public bool IsHeld { get; private set; }

    public Task WaitAsync(CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        if (!IsHeld)
        {
            IsHeld = true;
            return Task.CompletedTask;
        }

        // The next in line resumes after the one that releases has finished its step, not inside Release.
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        cancellation.Register(() => turn.TrySetCanceled(cancellation));
        waiting.Enqueue(turn);
        return turn.Task;
    }

    public void Release()
    {
        while (waiting.TryDequeue(out var turn))
        {
            if (turn.TrySetResult())
                return;
        }

        IsHeld = false;
    }
}
