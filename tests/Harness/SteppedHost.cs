using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Gloomkin.Harness;

/// <summary>
/// Runs the engine with no window, on stepped time. It takes over its thread until it is disposed, so tests that use it
/// are synchronous; and it fails, when disposed, if anything logged an error that was not expected.
/// </summary>
public partial class SteppedHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    public static readonly Vector2 Landscape = new(1280, 720), Portrait = new(720, 1280);

    readonly List<string> expectedErrors = [];

    /// <param name="configure">Changes the options that the host would use.</param>
    public SteppedHost(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var options = new RuntimeOptions
        {
            Platform = Platform,
            ScreenSize = Landscape,
            Log = (level, message) => Logged.Add((level, message)),
            Seed = 1,
            PaintingPace = Pace,
        };
        Runtime = new Runtime(configure?.Invoke(options) ?? options);
    }

    /// <summary>Raised before and after each frame, for whoever watches a run that others drive.</summary>
    public event Action? Stepping, Stepped;

    public Runtime Runtime { get; private set; }

    public ScriptedPlatform Platform { get; } = new();

    /// <summary>How pictures are painted, unless the options that the host was given pace them otherwise.</summary>
    public SteppedPace Pace { get; } = new();

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> UnexpectedErrors => Logged
        .Where(line => line.Level == LogLevel.Error && !expectedErrors.Any(line.Message.Contains))
        .Select(line => line.Message);

    /// <summary>Loads a scene named "Main" that is one canvas, filled by the caller, and starts it.</summary>
    public T Load<T>(Func<Canvas, T> build)
    {
        T built = default!;
        Scenes.Register("Main", () =>
        {
            var canvas = new Canvas();
            built = build(canvas);
            return canvas;
        });
        Scenes.Load("Main");
        Step();
        return built;
    }

    /// <summary>Lets errors that contain any of these texts pass.</summary>
    public void ExpectErrors(params string[] fragments) => expectedErrors.AddRange(fragments);

    public bool HasLogged(string fragment) => Logged.Exists(line => line.Message.Contains(fragment));

    public virtual void Step(float seconds = FrameTime)
    {
        Runtime.MakeCurrent();
        Stepping?.Invoke();
        Runtime.Step(seconds);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and answers the seconds that took.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Waited {limit} s for {what}\n{string.Join('\n', Logged.TakeLast(8))}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Steps until a routine has ended, and answers its result or throws its error.</summary>
    public T Finish<T>(Task<T> routine, float limit = 30)
    {
        Finish((Task)routine, limit);
        return routine.GetAwaiter().GetResult();
    }

    public void Finish(Task routine, float limit = 30)
    {
        WaitUntil(() => routine.IsCompleted, limit);
        routine.GetAwaiter().GetResult();
    }

    public SKBitmap Frame()
    {
        Runtime.MakeCurrent();
        var bitmap = new SKBitmap((int)Display.Size.X, (int)Display.Size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Runtime.Draw(surface.Canvas, exact: true);
        return bitmap;
    }

    public void SaveFrame(string path)
    {
        using var bitmap = Frame();
        bitmap.SavePng(path);
    }

    /// <summary>Ends the run and begins another on the same machine, with the next seed.</summary>
    protected void Reboot()
    {
        var options = Runtime.Options with { ScreenSize = Display.Size, Seed = Runtime.Options.Seed + 1 };
        Runtime.Dispose();
        Runtime = new Runtime(options);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        if (UnexpectedErrors.Any())
            throw new InvalidOperationException(
                $"Unexpected errors:\n{string.Join('\n', UnexpectedErrors.Distinct())}");
    }
}
