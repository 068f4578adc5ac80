/*
 * Queues callbacks with the scope they belong to and runs them at set points of a frame.
 * BeginFrame comes first: it swaps the waiter lists, requeues held work and counts timers down;
 * the Run methods then drain what is due. All work passes through Run, which checks its scope.
 * Only the posted queue tolerates other threads; the lists have no lock.
 */
using System.Collections.Concurrent;

namespace Gloomkin.Engine;

/// <summary>Resumes waiting routines, each in its own scope and in the order in which they fell due.</summary>
sealed class Scheduler
{
    /// <summary>Sums of frame times fall a hair short of round figures; timers would be a frame late.</summary>
    const double Tolerance = 1e-5;

    static readonly SendOrPostCallback RunAction = action => ((Action)action!)();

    readonly ConcurrentQueue<Work> posted = new();
    readonly List<Work> held = [];
    readonly List<Timer> timers = [];
    List<Work> thisFrame = [], nextFrame = [];

    /// <summary>May be called from any thread.</summary>
    public void Post(Scope scope, SendOrPostCallback callback, object? state) =>
        posted.Enqueue(new Work(scope, callback, state));

    public void OnNextFrame(Action continuation) => nextFrame.Add(new Work(Scope.Current, RunAction, continuation));

    public void After(double seconds, bool scaled, Action action) =>
        timers.Add(new Timer(new Work(Scope.Current, RunAction, action), scaled) { Remaining = seconds });

    /// <summary>
    /// Work held earlier gets another try each frame, and returns to the held list if its scope is
    /// still held. A held scope's timers keep their remaining time.
    /// </summary>
    public void BeginFrame(float seconds)
    {
        (thisFrame, nextFrame) = (nextFrame, thisFrame);
        foreach (var work in held)
            posted.Enqueue(work);
        held.Clear();

        timers.RemoveAll(static timer => !timer.Work.Scope.IsAlive);
        foreach (var timer in timers)
        {
            if (!timer.Work.Scope.IsHeld)
                timer.Remaining -= timer.Scaled ? Clock.DeltaTime : seconds;
        }
    }

    public void RunPosted()
    {
        while (posted.TryDequeue(out var work))
            Run(work);
    }

    public void RunTimers()
    {
        // Searched afresh each round, since a callback may add timers. With -0.01 and -0.002
        // seconds remaining, -0.01 runs first, then whatever it posted.
        while (MostOverdue() is { } timer)
        {
            timers.Remove(timer);
            Run(timer.Work);
            RunPosted();
        }
    }

    public void RunFrameWaiters()
    {
        RunPosted();
        // A callback that waits again joins nextFrame, so this loop's list stays unchanged and
        // that wait lasts until the next frame.
        foreach (var work in thisFrame)
        {
            Run(work);
            RunPosted();
        }

        thisFrame.Clear();
    }

    Timer? MostOverdue()
    {
        Timer? due = null;
        foreach (var timer in timers)
        {
            // The strict comparison lets the timer added first win a tie.
            if (timer.Remaining <= Tolerance && (due is null || timer.Remaining < due.Remaining))
                due = timer;
        }

        return due;
    }

    void Run(Work work)
    {
        if (!work.Scope.IsAlive)
            return;

        if (work.Scope.IsHeld)
        {
            held.Add(work);
            return;
        }

        // Entered so that awaits inside the callback capture this scope and post back to it.
        using var entered = work.Scope.Enter();
        try
        {
            work.Callback(work.State);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    readonly record struct Work(Scope Scope, SendOrPostCallback Callback, object? State);

    sealed class Timer(Work work, bool scaled)
    {
        public Work Work => work;

        public bool Scaled => scaled;

        public double Remaining { get; set; }
    }
}
