using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>Slowly turning rays of light. They are vectors, since turning a picture this large is slow.</summary>
public sealed class Sunburst(Color color) : Node("Sunburst")
{
    const int Count = 12;
    const float DegreesASecond = 9;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPath ray = Brush.Shape($"M0 0L1 -0.13V0.13Z");

    protected override void OnCreated()
    {
        SKColor[] outwards = [color, color.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(SKPoint.Empty, 1, outwards, SKShaderTileMode.Clamp);
        paint.Shader = fade;
    }

    protected override void OnDestroyed()
    {
        paint.Dispose();
        ray.Dispose();
    }

    protected override void Paint(Painter painter)
    {
        var toScreen = Matrix3x2.CreateScale(Size / 2) * Matrix3x2.CreateTranslation(Size / 2) * painter.Matrix;
        var turn = (float)(Clock.RealTime * DegreesASecond % 360);
        paint.Color = Color.White.WithAlpha(painter.Opacity);
        for (var i = 0; i < Count; i++)
        {
            var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(turn + i * 360f / Count));
            painter.Canvas.SetMatrix((rotation * toScreen).ToSkia());
            painter.Canvas.DrawPath(ray, paint);
        }

        painter.Canvas.ResetMatrix();
    }
}
