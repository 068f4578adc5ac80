/*
 * Draws a tag with a pointed left end and a round hole, both measured from its height, so a wider
 * tag only gets a longer body.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A red luggage label, for a discount.</summary>
public sealed record PriceTag : Drawing
{
    /// <summary>
    /// Half of the 4-wide stroke falls outside the outline, and more at the tip.
    /// </summary>
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (w, h) = (size.X, size.Y);
        using var label = Brush.Shape($"M0 {h / 2}L{h * 0.45f} 0H{w}V{h}H{h * 0.45f}Z");
        canvas.Fill(label, Theme.Red);
        canvas.Stroke(label, Theme.Ink, 4);
        canvas.Fill(new Rect(h * 0.3f, h / 2 - 5, 10, 10), 5, Theme.Ink);
    }
}
