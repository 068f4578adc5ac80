using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A square-cut sheet with a hard shadow: what sentences are read on.</summary>
public sealed record Paper : Drawing
{
    public Color Color { get; init; } = Theme.Paper;

    /// <summary>The size of the dog-ear at the bottom right.</summary>
    public float Fold { get; init; }

    /// <summary>Where the red margin of an index card runs; 0 for plain paper.</summary>
    public float MarginLine { get; init; }

    public override float Bleed => 14;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (w, h) = (size.X, size.Y);
        using var sheet = Brush.Shape($"M0 0H{w}V{h - Fold}L{w - Fold} {h}H0Z");
        canvas.Shadow(sheet);
        canvas.Fill(sheet, Color.Towards(Theme.Cream, 0.35f), Color.Towards(Theme.Manila, 0.4f));
        if (MarginLine > 0)
        {
            canvas.Stroke($"M{MarginLine} 4V{h - 4}", Theme.Red.WithAlpha(0.45f), 2.5f);
            canvas.Stroke($"M14 {h / 2}H{w - 14}M14 {h - 24}H{w - Fold - 14}", Theme.Fog.WithAlpha(0.35f), 2);
        }

        if (Fold > 0)
        {
            using var ear = Brush.Shape($"M{w} {h - Fold}L{w - Fold * 0.85f} {h - Fold * 0.85f}L{w - Fold} {h}Z");
            canvas.Fill(ear, Theme.Manila);
            canvas.Stroke(ear, Theme.Ink, 4);
        }

        canvas.Stroke(sheet, Theme.Ink, Theme.InkWidth);
    }
}
