using SkiaSharp;

namespace Gloomkin.App;

/// <summary>A way to get a Skia canvas onto a window.</summary>
interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, or none when it cannot be had.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();
}
