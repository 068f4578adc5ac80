using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>
/// The grey plate behind an icon. Tinted with a category's colour, which is very loud, and seen through
/// <see cref="Veil"/>, it is calm enough to sit in the night.
/// </summary>
public sealed record Rays(float Radius = 12) : Drawing
{
    const int Count = 12;

    public Drawing Veil => new Block(Theme.Dusk.WithAlpha(0.24f), Radius);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var plate = Brush.Rounded(new Rect(Vector2.Zero, size), Radius);
        var reach = size.Length() / 2;
        canvas.FillRadial(plate, reach, Color.Hex(0xC8C8C8), Color.Hex(0x787878));
        canvas.Save();
        canvas.ClipPath(plate, antialias: true);
        canvas.Translate(size.X / 2, size.Y / 2);
        using var ray = Brush.Shape($"M0 0L{reach} {-reach * 0.13f}V{reach * 0.13f}Z");
        for (var i = 0; i < Count; i++)
        {
            canvas.Fill(ray, Color.White.WithAlpha(0.14f));
            canvas.RotateDegrees(360f / Count);
        }

        canvas.Restore();
    }
}
