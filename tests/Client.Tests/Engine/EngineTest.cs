using SkiaSharp;

namespace Gloomkin.Tests;

/// <summary>A fresh engine on a screen where one unit of the canvas is one pixel.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly TextStyle Plain = new(Font.Body, 40, Color.White);

    protected SteppedHost Host { get; } = new(options => options with { ScreenSize = new(1920, 1080) });

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Place Box(float x, float y, float width, float height) =>
        Place.At(Anchor.TopLeft, x, y, width, height);

    protected T Show<T>(T node) where T : Node => Host.Load(canvas => canvas.Add(node));

    protected SKColor PixelAt(int x, int y)
    {
        using var frame = Host.Frame();
        return frame.GetPixel(x, y);
    }
}
