using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A speech bubble whose tail leaves the edge at <paramref name="Root"/> (a fraction) and reaches <paramref name="Tail"/> from there.</summary>
public sealed record Bubble(Vector2 Root, Vector2 Tail) : Drawing
{
    public override float Bleed => Tail.Length() + 16;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (root, inwards) = (Root * size, Vector2.Normalize(Root.X is 0 or 1 ? new(0.5f - Root.X, 0) : new(0, 0.5f - Root.Y)));
        var side = new Vector2(-inwards.Y, inwards.X) * 30;
        var (tip, bend, a, b) = (root + Tail, root + Tail * 0.3f, root + side + inwards * 12, root - side + inwards * 12);
        using var tail = Brush.Shape($"M{a.X} {a.Y}Q{bend.X + side.X / 2} {bend.Y + side.Y / 2} {tip.X} {tip.Y}Q{bend.X - side.X / 2} {bend.Y - side.Y / 2} {b.X} {b.Y}Z");
        using var body = Brush.Rounded(new Rect(Vector2.Zero, size), 40);
        using var whole = body.Op(tail, SKPathOp.Union);
        canvas.Shadow(whole);
        canvas.Fill(whole, Theme.Cream);
        canvas.Stroke(whole, Theme.Ink, 6);
    }
}
