using System.Runtime.CompilerServices;

namespace Gloomkin.Engine;

/// <summary>The game's only clock. Game time follows <see cref="TimeScale"/>; real time never stops.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A long stall moves game time on by no more than this, so nothing jumps across the screen.</summary>
    const float LongestFrame = 0.1f;

    static readonly PerRun<State> Run = new(() => new());

    public static float TimeScale
    {
        get => IsPaused ? 0 : Run.Value.Scale;
        set => Run.Value.Scale = value;
    }

    /// <summary>The player's own pause. It neither ends a freeze that the game has set, nor is ended by one.</summary>
    public static bool IsPaused
    {
        get => Run.Value.Paused;
        set => Run.Value.Paused = value;
    }

    /// <summary>This frame's game time, in seconds.</summary>
    public static float DeltaTime => Run.Value.Delta;

    /// <summary>This frame's real time, in seconds.</summary>
    public static float UnscaledDeltaTime => Run.Value.UnscaledDelta;

    /// <summary>Real seconds since the run began.</summary>
    public static double RealTime => Run.Value.RealTime;

    public static DateTime Now => Runtime.Current.Options.StartTime.AddSeconds(RealTime);

    public static long Frame => Run.Value.Frame;

    public static FrameAwaiter NextFrame() => default;

    /// <summary>Waits in real time.</summary>
    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Wait(milliseconds / 1000.0, scaled: false, cancellation);

    /// <summary>Waits in game time.</summary>
    public static Task WaitSeconds(float seconds, CancellationToken cancellation = default) =>
        Wait(seconds, scaled: true, cancellation);

    /// <summary>Checks at once, and then once a frame.</summary>
    public static async Task WaitWhile(Func<bool> condition)
    {
        while (condition())
            await NextFrame();
    }

    public static Task WaitUntil(Func<bool> condition) => WaitWhile(() => !condition());

    internal static void Advance(float seconds)
    {
        var run = Run.Value;
        run.Frame++;
        run.RealTime += seconds;
        run.UnscaledDelta = MathF.Min(seconds, LongestFrame);
        run.Delta = run.UnscaledDelta * TimeScale;
        run.PhysicsDebt += run.Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (Run.Value.PhysicsDebt < FixedDeltaTime)
            return false;

        Run.Value.PhysicsDebt -= FixedDeltaTime;
        return true;
    }

    static Task Wait(double seconds, bool scaled, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        if (seconds <= 0)
            return Task.CompletedTask;

        var done = new TaskCompletionSource();
        var registration = cancellation.Register(() => done.TrySetCanceled(cancellation));
        Runtime.Current.Scheduler.After(seconds, scaled, () =>
        {
            registration.Dispose();
            done.TrySetResult();
        });
        return done.Task;
    }

    /// <summary>Resumes a routine on the next frame, without allocating.</summary>
    public readonly struct FrameAwaiter : INotifyCompletion, ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public FrameAwaiter GetAwaiter() => this;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => Runtime.Current.Scheduler.OnNextFrame(continuation);
    }

    sealed class State
    {
        public float Scale = 1, Delta, UnscaledDelta, PhysicsDebt;
        public double RealTime;
        public long Frame;
        public bool Paused;
    }
}
