using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>One thing that a frame puts on the screen: a picture, live vectors, or else a plain colour.</summary>
/// <param name="Area">The pixels that it may touch.</param>
/// <param name="Color">For a picture or vectors, only its alpha counts.</param>
readonly record struct Mark(SKRectI Area, Color Color)
{
    public SKImage? Image { get; init; }

    public ILiveVectors? Vectors { get; init; }

    /// <summary>From the picture's pixels, or the vectors' space, to the screen.</summary>
    public Matrix3x2 Matrix { get; init; }

    /// <summary>Whether the picture is turned or scaled, rather than copied pixel for pixel.</summary>
    public bool IsResampled { get; init; }

    /// <summary>Whether nothing shows through any pixel of its area.</summary>
    public bool IsSolid { get; init; }

    /// <summary>A part of its area in which it has nothing to draw.</summary>
    public SKRectI Hollow { get; init; }
}
