using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>
/// Slowly turning rays of light. They are flat vectors that fade in steps: turning a picture this large, or filling
/// them with a gradient, would take most of a frame.
/// </summary>
public sealed class Sunburst(Color color) : Node("Sunburst"), ILiveVectors
{
    const int Count = 12, Steps = 4;
    const float DegreesASecond = 9;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPath ray = Brush.Shape($"M0 0L0.5 -0.1L1 0L0.5 0.1Z");
    Matrix3x2 toRays;
    float turn;

    protected override void OnDestroyed()
    {
        paint.Dispose();
        ray.Dispose();
    }

    /// <summary>Sets down the size and turn on the game's thread, whose layout and clock they come from.</summary>
    protected override void Paint(Painter painter)
    {
        toRays = Matrix3x2.CreateScale(Size / 2) * Matrix3x2.CreateTranslation(Size / 2);
        turn = (float)(Clock.RealTime * DegreesASecond % 360);
        painter.Draw(this);
    }

    void ILiveVectors.Paint(SKCanvas canvas, Matrix3x2 matrix, float opacity)
    {
        var toScreen = toRays * matrix;
        paint.Color = color.WithAlpha(color.A * opacity / Steps);
        for (var i = 0; i < Count; i++)
        {
            var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(turn + i * 360f / Count)) * toScreen;
            for (var step = 0; step < Steps; step++)
            {
                var length = (i % 2 == 0 ? 1 : 0.82f) - 0.13f * step;
                canvas.SetMatrix((Matrix3x2.CreateScale(length) * turned).ToSkia());
                canvas.DrawPath(ray, paint);
            }
        }
    }
}
