using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A speech bubble.</summary>
/// <param name="Root">Where its tail leaves the edge, as a fraction of its size.</param>
/// <param name="Tail">How far the tail reaches from there.</param>
public sealed record Bubble(Vector2 Root, Vector2 Tail) : Drawing
{
    public override float Bleed => Tail.Length() + 16;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var inwards = Vector2.Normalize(Root.X is 0 or 1 ? new(0.5f - Root.X, 0) : new(0, 0.5f - Root.Y));
        var (root, side) = (Root * size, new Vector2(-inwards.Y, inwards.X) * 30);
        var (start, tip, end) = (root + side + inwards * 12, root + Tail, root - side + inwards * 12);
        var (there, back) = (root + Tail * 0.3f + side / 2, root + Tail * 0.3f - side / 2);
        using var tail = Brush.Shape(
            $"M{start.X} {start.Y}Q{there.X} {there.Y} {tip.X} {tip.Y}Q{back.X} {back.Y} {end.X} {end.Y}Z");
        using var body = Brush.Rounded(new Rect(Vector2.Zero, size), 40);
        using var whole = body.Op(tail, SKPathOp.Union);
        canvas.Shadow(whole);
        canvas.Fill(whole, Theme.Cream);
        canvas.Stroke(whole, Theme.Ink, 6);
    }
}
