using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>A text as a drawing.</summary>
public sealed record TextBlock(string Text, TextStyle Style, bool HasMarkup = false) : Drawing
{
    /// <summary>How far the baseline lies below the middle of a line, in sizes: it centres capitals.</summary>
    const float Baseline = 0.357f;

    const float PagePixels = 400_000;

    public override float Bleed => Style.Size * (0.5f + Style.Outline);

    // Only a whole page is worth waiting for: a smaller text may be being typed, and must not be seen to lag.
    public override bool IsSlow(float pixels) => pixels > PagePixels;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var layout = TextLayout.Fit(this, size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * Style.Outline * layout.FontSize;
            PaintRuns(canvas, layout, size, paint, _ => Style.OutlineColor);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, layout, size, paint, run => run.Color ?? Style.Color);
    }

    void PaintRuns(SKCanvas canvas, TextLayout layout, Vector2 size, SKPaint paint, Func<TextRun, Color> colorOf)
    {
        var middle = (size.Y - layout.Size.Y) * Style.Alignment.Y + layout.FontSize / 2;
        foreach (var line in layout.Lines)
        {
            var left = (size.X - line.Width) * Style.Alignment.X;
            foreach (var (run, x) in line.Runs)
            {
                var fontSize = layout.FontSize * run.Scale;
                var word = Style.Font.Shape(run.Text);
                using var font = Style.Font.Sized(fontSize);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(
                    word.Glyphs, font, [.. word.Places.Select(p => new SKPoint(p.X * fontSize, p.Y * fontSize))]);
                using var blob = builder.Build();
                paint.Color = colorOf(run);
                if (blob is not null)
                    canvas.DrawText(blob, left + x, middle + Baseline * fontSize, paint);
            }

            middle += layout.FontSize * Style.LineHeight;
        }
    }
}
