namespace Gloomkin.Engine;

/// <summary>
/// A lifetime for routines: the process, or one scene. A routine resumes in the scope that it was running in, on the
/// game's thread, and never again once that scope has ended.
/// </summary>
public sealed class Scope : SynchronizationContext
{
    readonly Scheduler scheduler;
    int holds;

    internal Scope(Scheduler scheduler) => this.scheduler = scheduler;

    public static new Scope Current => SynchronizationContext.Current as Scope ?? Process;

    /// <summary>The scope of services that outlive scenes.</summary>
    public static Scope Process => Runtime.Current.ProcessScope;

    public bool IsAlive { get; private set; } = true;

    /// <summary>While held, its time stands still: no update, timer or routine of it runs.</summary>
    public bool IsHeld => holds > 0;

    /// <summary>Starts a routine in this scope: work that takes a lock must outlive its caller's scene.</summary>
    public T Run<T>(Func<T> routine) where T : Task
    {
        using var entered = Enter();
        return routine();
    }

    /// <summary>Makes this the current scope until the result is disposed.</summary>
    public Entered Enter() => new(this);

    /// <summary>Holds the scope still for as long as the work takes. Call it from another scope.</summary>
    public async Task HoldDuring(Task work)
    {
        holds++;
        try
        {
            await work;
        }
        finally
        {
            holds--;
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => scheduler.Post(this, d, state);

    public override SynchronizationContext CreateCopy() => this;

    internal void End() => IsAlive = false;

    /// <summary>Restores the scope that was current before.</summary>
    public readonly struct Entered : IDisposable
    {
        readonly SynchronizationContext? outer = SynchronizationContext.Current;

        internal Entered(Scope scope) => SetSynchronizationContext(scope);

        public void Dispose() => SetSynchronizationContext(outer);
    }
}
