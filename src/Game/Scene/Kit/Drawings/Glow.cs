/*
 * Paints a radial fade from the full colour at the centre to nothing at the rim.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A soft round light.</summary>
public sealed record Glow(Color Color) : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Lets a circle fill an oblong area: at 200 by 100 the scale of 0.5 flattens a disc 200
        // across to a height of 100.
        canvas.Scale(1, size.Y / size.X);
        using var disc = Brush.Rounded(new Rect(0, 0, size.X, size.X), size.X);
        canvas.FillRadial(disc, size.X / 2, Color, Color.WithAlpha(Color.A * 0.45f), Color.WithAlpha(0));
    }
}
