using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>The wall that a photograph is taken against: pale enough in the middle for a silhouette to read.</summary>
/// <param name="HeightMarks">The lines ruled across it, to measure a suspect by.</param>
sealed record LitWall(Color Color, int HeightMarks = 0) : Drawing
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var wall = Brush.Rounded(new Rect(Vector2.Zero, size), 0);
        var (lit, shaded) = (Color.Towards(Theme.Cream, 0.7f), Color.Towards(Theme.Dusk, 0.5f));
        canvas.FillRadial(wall, size.Length() / 2, lit, Color.Towards(Theme.Cream, 0.2f), shaded);
        for (var mark = 1; mark <= HeightMarks; mark++)
        {
            var y = size.Y * mark / (HeightMarks + 1);
            canvas.Stroke($"M2 {y}H{size.X - 2}", Theme.Dusk.WithAlpha(0.2f), mark % 2 == 0 ? 3 : 1.5f);
        }

        canvas.Stroke(wall, Theme.Ink, 4);
    }
}
