namespace Gloomkin.Engine;

/// <summary>
/// Particles that share one picture. A pair of numbers is a range, from which each particle draws its own.
/// </summary>
public sealed record Emitter
{
    /// <summary>The picture's path under content/art.</summary>
    public required string Art { get; init; }

    /// <summary>Multiplies the picture, as "#RRGGBB".</summary>
    public string Tint { get; init; } = "#FFFFFF";

    public int Count { get; init; } = 1;

    /// <summary>The x and y round which they are born.</summary>
    public float[] At { get; init; } = [0, 0];

    /// <summary>The half width and half height of the oval that their births cover evenly.</summary>
    public float[] Area { get; init; } = [0, 0];

    /// <summary>The seconds at which the first and the last are born.</summary>
    public float[] Born { get; init; } = [0, 0];

    public float[] Life { get; init; } = [0.6f, 0.6f];

    public float[] Size { get; init; } = [64, 64];

    /// <summary>
    /// The fan that they fly out in, in degrees clockwise from the right; by default away from the middle.
    /// </summary>
    public float[]? Heading { get; init; }

    /// <summary>How far they fly, quickly at first.</summary>
    public float[] Travel { get; init; } = [0, 0];

    /// <summary>How far they have sunk by their end, slowly at first. Smoke rises.</summary>
    public float Fall { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The most that they turn either way, in degrees. Turning a large picture is slow.</summary>
    public float Spin { get; init; }

    /// <summary>Whether the picture's right points the way that they fly.</summary>
    public bool Aligned { get; init; }

    /// <summary>The share of their life in which they pop up to full size.</summary>
    public float Grow { get; init; } = 0.2f;

    /// <summary>The share of their life in which they shrink away.</summary>
    public float Shrink { get; init; } = 0.35f;

    /// <summary>The share of their life in which they fade away.</summary>
    public float Fade { get; init; }
}
