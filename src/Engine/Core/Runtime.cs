using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// One run of the game, driven by a host: the window in real time, or a test in steps. It owns all static state (see
/// <see cref="PerRun{T}"/>) and the thread that made it, so a new runtime is a clean start and tests run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    object?[] state = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        ProcessScope = new Scope(Scheduler);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    internal Scheduler Scheduler { get; } = new();

    internal Scope ProcessScope { get; }

    /// <summary>Points the static services at this run, for a thread that takes turns with several.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(ProcessScope);
    }

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds)
    {
        var elements = Scenes.Elements;
        Clock.Advance(seconds);
        Scheduler.BeginFrame(seconds);
        elements.StartNewcomers();
        Input.Dispatch();
        Scheduler.RunPosted();
        Scheduler.RunTimers();
        while (Clock.TakePhysicsStep())
            elements.Tick(Tick.Fixed, Clock.FixedDeltaTime);
        elements.Tick(Tick.Frame, Clock.DeltaTime);
        Scheduler.RunFrameWaiters();
        elements.Tick(Tick.Late, Clock.DeltaTime);
        Scheduler.RunPosted();
        Settings.SaveWhenDue();
    }

    /// <summary>
    /// Draws the frame. An exact one waits for pictures that are being prepared in the background. On a canvas that
    /// still holds the frame drawn last, only what has changed since is drawn again.
    /// </summary>
    /// <returns>The rectangles of the screen that were drawn, until the next frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool exact = false, bool holdsLastFrame = false) =>
        Painter.Shared.DrawFrame(canvas, Scenes.Root, exact, holdsLastFrame);

    /// <summary>Whether the last frame was drawn without a picture that was still being prepared.</summary>
    public bool LackedPictures => Painter.Shared.Lacking > 0;

    public void Dispose()
    {
        if (!ProcessScope.IsAlive)
            return;

        MakeCurrent();
        Application.Stop();
        Scenes.DestroyEverything();
        Settings.Save();
        ProcessScope.End();
        foreach (var disposable in state.OfType<IDisposable>())
            disposable.Dispose();
        state = [];
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    internal ref object? Slot(int index)
    {
        if (index >= state.Length)
            Array.Resize(ref state, index * 2);
        return ref state[index];
    }
}
