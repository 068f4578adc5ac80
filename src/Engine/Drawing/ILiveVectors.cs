using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Shapes that change too often to be cached. See <see cref="Painter.Draw(ILiveVectors)"/>. They are painted on the
/// game's thread once the walk is over, from what the node's own painting set down: a frame that holds them is never
/// drawn in bands.
/// </summary>
public interface ILiveVectors
{
    /// <param name="canvas">In screen pixels. Its matrix and clip are put back afterwards.</param>
    /// <param name="matrix">From the node's space to screen pixels.</param>
    void Paint(SKCanvas canvas, Matrix3x2 matrix, float opacity);
}
