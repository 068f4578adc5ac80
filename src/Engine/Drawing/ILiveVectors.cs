using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Shapes that change too often to be cached. See <see cref="Painter.Draw(ILiveVectors)"/>. A large frame is drawn in
/// bands on several threads at once, each with its own canvas, so the shapes may be painted on each at the same time.
/// They are painted from what the node's own painting set down on the game's thread.
/// </summary>
public interface ILiveVectors
{
    /// <param name="canvas">In screen pixels. Its matrix and clip are put back afterwards.</param>
    /// <param name="matrix">From the node's space to screen pixels.</param>
    void Paint(SKCanvas canvas, Matrix3x2 matrix, float opacity);
}
