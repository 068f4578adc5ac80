using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A button. Its darker lower lip means "press me"; one that is off loses its lip and its colour.</summary>
public sealed record ButtonFace(Color Color, ButtonState State = ButtonState.Normal) : Drawing
{
    public override float Bleed => 10;

    public static float Lip(float height) => Math.Clamp(height * 0.115f, 7, 12);

    /// <summary>How far its top, and what is written on it, has sunk.</summary>
    public static float Sink(float height, ButtonState state) =>
        state is ButtonState.Pressed or ButtonState.Disabled ? Lip(height) * 0.7f : 0;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (radius, sink) = (Math.Clamp(size.Y * 0.23f, 14, 24), Sink(size.Y, State));
        var body = new Rect(0, sink, size.X, size.Y - sink);
        if (State == ButtonState.Disabled)
        {
            canvas.Fill(body, radius, Color.Hex(0x9C909C));
            canvas.Stroke(body, radius, Theme.Pencil, 4);
            return;
        }

        if (State != ButtonState.Normal)
            canvas.Stroke(body, radius, Theme.Lamp, 14);
        canvas.Fill(body, radius, Color.Towards(Theme.Shade, 0.42f));
        var top = State == ButtonState.Hovered ? Color.Towards(Theme.Cream, 0.12f) : Color;
        canvas.Fill(new Rect(0, sink, size.X, size.Y - Lip(size.Y)), radius, top);
        var (shine, end, glint) = (sink + 11, MathF.Max(radius + 8, size.X * 0.36f), Color.White.WithAlpha(0.42f));
        canvas.Stroke($"M11 {sink + radius + 4}Q11 {shine} {radius + 4} {shine}H{end}", glint, 4);
        canvas.Stroke(body, radius, Theme.Ink, Theme.InkWidth);
    }
}
