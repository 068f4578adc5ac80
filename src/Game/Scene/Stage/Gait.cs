namespace Gloomkin.Scene;

/// <summary>How a type of suspect carries itself. Distances are in the puppet's units and angles in degrees.</summary>
sealed record Gait
{
    static readonly Gait Human = new();

    /// <summary>
    /// Pairs of steps in the two seconds of a walk. A whole number, so that it arrives with its feet together.
    /// </summary>
    public int Strides { get; init; } = 3;

    /// <summary>How far the legs swing.</summary>
    public float Stride { get; init; } = 18;

    /// <summary>How high each step lifts it.</summary>
    public float Bounce { get; init; } = 16;

    /// <summary>How far the head rolls with each pair of steps.</summary>
    public float Roll { get; init; } = 3;

    /// <summary>How far it surges and hangs back within a pair of steps.</summary>
    public float Lurch { get; init; }

    /// <summary>How far it bobs in the air, even while it waits.</summary>
    public float Hover { get; init; }

    /// <summary>How far its head and shoulders wander sideways.</summary>
    public float Sway { get; init; }

    /// <summary>How far its chest sinks with each breath.</summary>
    public float Breath { get; init; } = 5;

    /// <summary>How much it stretches and squashes.</summary>
    public float Jelly { get; init; }

    /// <summary>How high it leaps to strike.</summary>
    public float Leap { get; init; } = 30;

    /// <summary>Whether it moves in jerks, as clockwork does.</summary>
    public bool Ticks { get; init; }

    public static Gait Of(string type) => type switch
    {
        "ghost" => new() { Strides = 1, Stride = 7, Bounce = 0, Roll = 5, Hover = 26, Sway = 3, Breath = 2, Leap = 70 },
        "animatronic" => new() { Stride = 20, Bounce = 10, Roll = 6, Sway = 4, Leap = 0, Ticks = true },
        "undead" => new() { Strides = 2, Stride = 13, Bounce = 9, Roll = 9, Lurch = 42, Sway = 7, Leap = 0 },
        "vampire" => new() { Strides = 2, Stride = 7, Bounce = 3, Roll = 1.5f, Sway = 2, Breath = 3, Leap = 90 },
        "demon" => new() { Strides = 2, Stride = 20, Bounce = 58, Roll = 5, Breath = 7, Jelly = 0.03f, Leap = 110 },
        "doppelganger" =>
            new() { Strides = 2, Stride = 14, Bounce = 6, Lurch = 14, Sway = 5, Breath = 8, Jelly = 0.07f },
        _ => Human,
    };

    /// <summary>
    /// A clip's progress as this type lives it: clockwork snaps through that many ticks and waits between.
    /// </summary>
    public float Time(float t, int ticks) =>
        Ticks ? (MathF.Floor(t * ticks) + Ease.Out(MathF.Min(1, t * ticks % 1 * 3))) / ticks : t;
}
