using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A flat rounded rectangle, outlined in ink: wells, tracks, thumbs, ribbons.</summary>
public sealed record Block(Color Fill, float Radius, float Outline = 4) : Drawing
{
    public override float Bleed => Outline;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Fill(new Rect(Vector2.Zero, size), Radius, Fill);
        if (Outline > 0)
            canvas.Stroke(new Rect(Vector2.Zero, size), Radius, Theme.Ink, Outline);
    }
}
