/*
 * Draws a filled, outlined triangle, centred in its area and scaled to the shorter side.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>An arrowhead that points down.</summary>
public sealed record Chevron : Drawing
{
    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (centre, reach) = (size / 2, MathF.Min(size.X, size.Y) * 0.42f);
        // In a 100 by 100 area the reach is 42: the top edge runs from x 8 to 92 at y 26.9, and
        // the tip lies at 50, 79.4.
        using var head = Brush.Shape(
            $"M{centre.X - reach} {centre.Y - reach * 0.55f}h{2 * reach}l{-reach} {1.25f * reach}Z");
        canvas.Fill(head, Theme.Lamp);
        canvas.Stroke(head, Theme.Ink, 4);
    }
}
