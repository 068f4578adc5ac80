using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Canvases of their own, over the pixels of a screen in memory, for the threads that each draw a band of it. The first
/// band is drawn on the screen's own canvas.
/// </summary>
sealed class Bands : IDisposable
{
    /// <summary>Enough to draw a frame several times as fast, and leave the machine's other work its cores.</summary>
    public static readonly int Most = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly SKPixmap pixmap = new();
    (SKSurface Surface, MarkBrush Brush)[] others = [];
    (nint Pixels, int Width, int Height, int RowBytes, SKColorType Type) sharing;

    /// <summary>A canvas and brush for each band but the first.</summary>
    public (SKCanvas Canvas, MarkBrush Brush) this[int band] =>
        (others[band - 1].Surface.Canvas, others[band - 1].Brush);

    /// <summary>The rows of a rectangle that a band draws.</summary>
    public static SKRectI Slice(SKRectI area, int band, int count) => area with
    {
        Top = area.Top + area.Height * band / count,
        Bottom = area.Top + area.Height * (band + 1) / count,
    };

    /// <summary>
    /// Readies a canvas for each band over the pixels of <paramref name="canvas"/>, and answers false if those are out
    /// of reach.
    /// </summary>
    public bool Share(SKCanvas canvas)
    {
        if (Most == 1 || canvas.Surface?.PeekPixels(pixmap) != true)
            return false;

        var screen = (pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes, pixmap.ColorType);
        if (screen != sharing)
        {
            Release();
            sharing = screen;
            others = new (SKSurface, MarkBrush)[Most - 1];
            for (var i = 0; i < others.Length; i++)
                others[i] = (SKSurface.Create(pixmap.Info, screen.Item1, pixmap.RowBytes), new MarkBrush());
        }

        return true;
    }

    public void Dispose()
    {
        Release();
        pixmap.Dispose();
    }

    void Release()
    {
        foreach (var (surface, brush) in others)
        {
            surface.Dispose();
            brush.Dispose();
        }

        others = [];
        sharing = default;
    }
}
