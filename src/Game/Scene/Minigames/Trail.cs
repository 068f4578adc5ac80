/*
 * Paints the magnifier's track: paper first, then ruler marks, then footprints, with the outline
 * last so that it covers their edges.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A strip of ruled paper with the clue's inky tracks all over it.</summary>
sealed record Trail : Drawing
{
    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var strip = Brush.Rounded(new Rect(Vector2.Zero, size), 12);
        canvas.Fill(strip, Theme.Paper, Theme.Manila);
        // On a strip 700 high this draws 34 marks, the last at 680, with every fifth twice as
        // long.
        for (var mark = 1; mark * 20 < size.Y - 10; mark++)
            canvas.Stroke($"M2 {mark * 20}h{(mark % 5 == 0 ? 24 : 12)}", Theme.Bronze.WithAlpha(0.6f), 2.5f);

        // Odd and even steps fall 15 to either side of a sine curve, like left and right feet.
        for (var step = 1; step * 27 < size.Y - 16; step++)
        {
            var x = size.X * 0.56f + 20 * MathF.Sin(step * 0.55f) + (step % 2 == 0 ? 15 : -15);
            canvas.Stroke($"M{x} {step * 27}l-5 -7m5 7v-9m0 9l5 -7", Theme.Violet.WithAlpha(0.4f), 3);
        }

        canvas.Stroke(strip, Theme.Ink, 4);
    }
}
