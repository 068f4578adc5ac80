using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>The faint lines of a notebook, one beneath each line of text in a style.</summary>
sealed record Ruling(TextStyle Style) : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        for (var y = Style.Size * 1.14f; y < size.Y; y += Style.Size * Style.LineHeight)
            canvas.Stroke($"M0 {y}H{size.X}", Theme.Fog.WithAlpha(0.4f), 2);
    }
}
