namespace Gloomkin.Engine;

/// <summary>The program as a whole: pausing, quitting and the outside world.</summary>
public static class Application
{
    /// <summary>In seconds: how long the host waits for the last work, from the quit or from the end of a hold.</summary>
    const double PatienceAtExit = 5;

    static readonly PerRun<State> Run = new(() => new());

    /// <summary>Raised with true when the game goes to the background, and with false when it returns.</summary>
    public static GlobalEvent<bool> PauseChanged { get; } = new() { LogsFailures = true };

    /// <summary>The scene's last chance to settle what it has in hand; it is unloaded straight afterwards.</summary>
    public static GlobalEvent Quitting { get; } = new() { LogsFailures = true };

    /// <summary>Raised once the scene is gone, for services with work for <see cref="FinishBeforeExit"/>.</summary>
    public static GlobalEvent Exiting { get; } = new() { LogsFailures = true };

    public static IPlatform Platform => Runtime.Current.Options.Platform;

    /// <summary>True until the very end, the last work after a quit included.</summary>
    public static bool IsRunning => !Run.Value.Stopped;

    public static bool IsPaused => Run.Value.Paused;

    /// <summary>The host hides its window on seeing this, and steps on until <see cref="CanExit"/>.</summary>
    public static bool IsQuitting => Run.Value.QuitAsked;

    public static bool CanExit => Run.Value.SceneClosed && Run.Value.LastWork.TrueForAll(work => work.IsCompleted);

    /// <summary>
    /// True once the host has waited long enough for the last work. Its patience runs from the quit, and starts again
    /// whenever work that held up the exit ends.
    /// </summary>
    public static bool PatienceHasRunOut
    {
        get
        {
            var run = Run.Value;
            if (run.Holds.Exists(work => !work.IsCompleted))
                run.PatientSince = Clock.RealTime;
            return IsQuitting && Clock.RealTime >= run.PatientSince + PatienceAtExit;
        }
    }

    /// <summary>What the process answers when it ends: 0, or 1 once the game has said that it cannot go on.</summary>
    public static int ExitCode => FailureReason is null ? 0 : 1;

    /// <summary>Why the game cannot go on, in one line for whoever started the program; none while it can.</summary>
    public static string? FailureReason => Run.Value.FailureReason;

    /// <inheritdoc cref="IPlatform.OpenUrl"/>
    public static bool OpenUrl(string url) => Platform.OpenUrl(url);

    public static void SetPaused(bool paused)
    {
        if (Run.Value.Paused == paused)
            return;

        Run.Value.Paused = paused;
        PauseChanged.Raise(paused);
    }

    /// <summary>Quits in order, from the next frame on, so that the caller's scene outlives the call.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;

        Run.Value.QuitAsked = true;
        Run.Value.PatientSince = Clock.RealTime;
        Scope.Process.Run(CloseScene).Forget();
    }

    /// <summary>
    /// Marks the run as failed, whether it is closed later by the game or by the player, so that whoever started the
    /// program can tell, and why. The first reason is the one that counts.
    /// </summary>
    public static void SetFailed(string reason) => Run.Value.FailureReason ??= reason;

    /// <summary>Keeps the process alive for this work, as far as the host's patience goes.</summary>
    public static void FinishBeforeExit(Task work)
    {
        Run.Value.LastWork.Add(work);
        work.Forget();
    }

    /// <summary>
    /// Work under way that the last work may have to wait for, such as an exchange with a slow server. Should it still
    /// run at a quit, the host waits for it to end. It must end by itself, and soon: it adds to the wait, and nothing
    /// new should begin in it once the game is quitting.
    /// </summary>
    public static void HoldExitFor(Task work)
    {
        if (IsQuitting)
            return;
        Run.Value.Holds.RemoveAll(held => held.IsCompleted);
        Run.Value.Holds.Add(work);
    }

    internal static void Stop() => Run.Value.Stopped = true;

    static async Task CloseScene()
    {
        await Clock.NextFrame();
        Quitting.Raise();
        Scenes.Unload();
        Exiting.Raise();
        Settings.Save();
        Run.Value.SceneClosed = true;
    }

    sealed class State
    {
        public readonly List<Task> LastWork = [], Holds = [];
        public bool Paused, QuitAsked, SceneClosed, Stopped;
        public string? FailureReason;
        public double PatientSince;
    }
}
