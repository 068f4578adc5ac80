namespace Gloomkin.Engine;

/// <summary>What a host gives a run.</summary>
public sealed record RuntimeOptions
{
    public required IPlatform Platform { get; init; }

    /// <summary>The size of the picture in pixels, until the host changes <see cref="Display.Size"/>.</summary>
    public required Vector2 ScreenSize { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>Where the settings are kept; with none they last for the run only.</summary>
    public string? SettingsFile { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; }

    /// <summary>When pictures are painted; by default on the clock, as a window must.</summary>
    public IPaintingPace PaintingPace { get; init; } = new RealTimePace();

    /// <summary>The date and time at which <see cref="Clock.Now"/> starts.</summary>
    public DateTime StartTime { get; init; } = new(2026, 1, 1);
}
