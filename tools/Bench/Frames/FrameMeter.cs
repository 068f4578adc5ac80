using SkiaSharp;

namespace Gloomkin.Tools;

/// <summary>Draws every frame of a game as the window would, and holds stretches of them to their budgets.</summary>
/// <param name="now">A clock, in milliseconds.</param>
sealed class FrameMeter(Func<double> now) : IDisposable
{
    const int FloorCopies = 31;

    static readonly SKImageInfo Screen = new(1920, 1080, SKColorType.Bgra8888, SKAlphaType.Premul);

    readonly SKSurface surface = SKSurface.Create(Screen), spare = SKSurface.Create(Screen);
    readonly SKImage backdrop = Backdrop();
    readonly List<double> times = [];
    PlayedGame game = null!;
    double spent;
    long bytes;
    int late;

    public int Misses { get; private set; }

    /// <summary>
    /// Launches a game that paints its pictures on the clock, as the window does, and plays its loading screen in real
    /// time, as preloading counts on that time.
    /// </summary>
    public PlayedGame Start(GameSetup setup, Action<PlayedGame>? script = null)
    {
        game = PlayedGame.Launch(setup with
        {
            ScreenSize = new(Screen.Width, Screen.Height),
            PaintingPace = new RealTimePace(),
        });
        script?.Invoke(game);
        game.Stepping += Resume;
        game.Network.Delivering += Suspend;
        game.Network.Delivered += Resume;
        game.Stepped += Draw;
        game.Stepped += WaitForTurn;
        game.FinishLoading().Stepped -= WaitForTurn;
        return game;
    }

    /// <summary>Measures the frames that <paramref name="play"/> steps, and prints a line for them.</summary>
    public FrameFigures Measure(string name, FrameBudget budget, Action play)
    {
        times.Clear();
        (bytes, late) = (0, 0);
        play();
        var figures = new FrameFigures([.. times], Floor(), bytes, late);
        var met = budget.IsMet(figures);
        Misses += met ? 0 : 1;
        Console.WriteLine($"{name,-34}{figures}  {(met ? "ok  " : "MISS")} {budget.Name}");
        return figures;
    }

    /// <summary>Holds the cost of a frame, in milliseconds, to at most <paramref name="most"/> times another's.</summary>
    public void Compare(string name, double cost, double against, double most)
    {
        var met = cost <= most * against;
        Misses += met ? 0 : 1;
        Console.WriteLine($"{name,-42}{cost,7:F2} against {against:F2}, {cost / against:F2} times  "
            + $"{(met ? "ok  " : "MISS")} {most} times");
    }

    /// <summary>Lets whatever is arriving settle, and measures two seconds in which the player does nothing.</summary>
    public FrameFigures Watch(string name, FrameBudget budget)
    {
        game.Wait(3);
        game.WaitUntil(() => game.Shown("Toast") is null);
        return Measure(name, budget, () => game.Wait(2));
    }

    public void Dispose()
    {
        surface.Dispose();
        spare.Dispose();
        backdrop.Dispose();
    }

    static SKImage Backdrop()
    {
        using var painted = SKSurface.Create(Screen.WithAlphaType(SKAlphaType.Opaque));
        painted.Canvas.Clear(Display.Backdrop);
        return painted.Snapshot();
    }

    void Resume() => (spent, bytes) = (spent - now(), bytes - GC.GetAllocatedBytesForCurrentThread());

    void Suspend() => (spent, bytes) = (spent + now(), bytes + GC.GetAllocatedBytesForCurrentThread());

    void Draw()
    {
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: true);
        Suspend();
        times.Add(spent);
        spent = 0;
        if (!game.Runtime.LackedPictures)
            return;

        late++;
        WaitForTurn();
    }

    /// <summary>Gives the background the time that it would have between two of the window's frames.</summary>
    void WaitForTurn() => Thread.Sleep((int)Math.Max(0, 1000 * SteppedHost.FrameTime - times[^1]));

    double Floor() => Enumerable.Range(0, FloorCopies).Select(_ =>
    {
        var start = now();
        spare.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        return now() - start;
    }).Median();
}
