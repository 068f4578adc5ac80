using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>Plum with brass trim: what status is shown on. A large radius makes a pill or a disc.</summary>
public sealed record Plate(float Radius = 22) : Drawing
{
    public const float Round = 999;

    public Color Fill { get; init; } = Theme.Plum;

    public Color Trim { get; init; } = Theme.Brass;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var rect = new Rect(Vector2.Zero, size);
        using var body = Brush.Rounded(rect, Radius);
        canvas.Fill(body, Fill, Fill.Towards(Theme.Night, 0.6f));
        canvas.Stroke(body, Theme.Ink, Theme.InkWidth);
        canvas.Stroke(rect.Inflated(-3.5f), Radius - 3.5f, Trim, 3);
    }
}
