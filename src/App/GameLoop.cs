/*
 * Run plays one frame before it opens the sound device, then a frame and a sound update per turn
 * until the application is quitting. It then hides the window and only steps the runtime, without
 * events or drawing, until the last work is done or patience runs out.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>Plays a run in real time until it has quit.</summary>
sealed class GameLoop(Runtime runtime, GameWindow window, Func<bool> mustQuit)
{
    const double FrameSeconds = 1 / 60.0;
    const int PausedFrameMilliseconds = 250;

    readonly WindowEvents events = new(window);
    readonly Stopwatch watch = Stopwatch.StartNew();
    double steppedAt, dueAt;

    double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        PlayFrame();
        Log.Info("First frame drawn");
        using (var sound = new SoundDevice())
        {
            while (!Application.IsQuitting)
            {
                if (Application.IsPaused)
                    WindowEvents.WaitForOne(PausedFrameMilliseconds);
                else
                    WaitForTurn();
                PlayFrame();
                sound.Update();
            }
            window.Hide();
        }

        while (!Application.CanExit && !Application.PatienceHasRunOut)
        {
            Step();
            WaitForTurn();
        }
        if (!Application.CanExit)
            Log.Warning("The last work before quitting did not finish in time.");
    }

    void PlayFrame()
    {
        events.Pump();
        if (mustQuit())
            Application.Quit();
        Step();
        if (!Application.IsPaused && !Application.IsQuitting)
            window.Draw(runtime);
    }

    void Step()
    {
        // The runtime gets the time that really passed, a pause or a slow frame included; the
        // first step counts from the watch's start.
        var before = steppedAt;
        steppedAt = Now;
        runtime.Step((float)(steppedAt - before));
    }

    /// <summary>
    /// Keeps to a beat, so that oversleeping does not add up, but never hurries to make up lost frames.
    /// </summary>
    void WaitForTurn()
    {
        var now = Now;
        // If the last turn was due at 1.000, a frame done at 1.010 sleeps until about 1.017. One
        // done at 1.050 is late, so it sleeps for nothing and the beat restarts there. The wait is
        // thus never negative, which the unsigned cast needs.
        dueAt = Math.Max(dueAt + FrameSeconds, now);
        SDL_DelayNS((ulong)((dueAt - now) * 1e9));
    }
}
