using SkiaSharp;

namespace Gloomkin.App;

/// <summary>A way to get a Skia canvas onto a window.</summary>
interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>
    /// Whether the canvas of the next frame still holds the last one, so that only what changed need be drawn.
    /// </summary>
    bool HoldsLastFrame { get; }

    /// <summary>The canvas for the next frame, or none when it cannot be had.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <param name="drawn">The rectangles of the canvas that were drawn: no others changed.</param>
    void Present(IReadOnlyList<SKRectI> drawn);
}
