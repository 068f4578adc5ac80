using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A bead of colour with a highlight and a shaded foot: the filling of a bar, or a pin's head.</summary>
public sealed record Gloss(Color Color, float Outline = 0) : Drawing
{
    public override float Bleed => Outline;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var thickness = MathF.Min(size.X, size.Y);
        using var body = Brush.Rounded(new Rect(Vector2.Zero, size), thickness / 2);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        canvas.Fill(body, Color.Towards(Theme.Shade, 0.25f));
        canvas.Fill(new Rect(0, 0, size.X, size.Y - thickness * 0.24f), thickness * 0.38f, Color);
        canvas.Restore();
        var shine = new Rect(thickness * 0.28f, thickness * 0.16f, size.X - thickness * 0.7f, thickness * 0.17f);
        canvas.Fill(shine, thickness, Color.White.WithAlpha(0.4f));
        if (Outline > 0)
            canvas.Stroke(body, Theme.Ink, Outline);
    }
}
