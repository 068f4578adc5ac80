/*
 * Strokes a rounded rectangle along its bounds, so half of Width falls outside them, within the
 * Bleed.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>An empty rounded outline, solid or dashed.</summary>
public sealed record Frame(Color Color, float Radius, float Width, float Dash = 0) : Drawing
{
    public override float Bleed => Width;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Stroke(new Rect(Vector2.Zero, size), Radius, Color, Width, Dash);
}
