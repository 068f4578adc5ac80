/*
 * Fills a translucent strip whose short ends zigzag 5 units inwards, in four steps of a quarter of
 * the height.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A torn strip of gummed tape.</summary>
public sealed record Tape : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (w, q) = (size.X, size.Y / 4);
        using var strip = Brush.Shape($"M0 0H{w}l-5 {q}l5 {q}l-5 {q}l5 {q}H0l5 {-q}l-5 {-q}l5 {-q}Z");
        canvas.Fill(strip, Color.Hex(0xCDAA66).WithAlpha(0.88f));
    }
}
