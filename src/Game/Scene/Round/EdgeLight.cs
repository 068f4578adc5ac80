using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>A colour that is strongest along one edge, one of <see cref="Anchor"/>, and gone at the other.</summary>
sealed record EdgeLight(Color Color, Vector2 Edge) : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (from, to) = (Edge * size, (Vector2.One - Edge) * size);
        SKColor[] fading = [Color.WithAlpha(0.85f), Color.WithAlpha(0.25f), Color.WithAlpha(0)];
        using var shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y), fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new Rect(Vector2.Zero, size), paint);
    }
}
