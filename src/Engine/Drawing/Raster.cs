using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Everything that decides the pixels of a drawing.</summary>
readonly record struct RasterKey(Drawing Drawing, Vector2 Size, Matrix3x2 Linear, Color Tint, float Grey)
{
    public Rect PixelBounds => new Rect(Vector2.Zero, Size).Inflated(Drawing.Bleed).Transformed(Linear);
}

/// <summary>A drawing as pixels, cut down to what it covers.</summary>
sealed class Raster(RasterKey key, SKImage? image, Matrix3x2 toLocal) : IDisposable
{
    /// <summary>A larger picture, such as a zoomed map, is painted at this size and stretched.</summary>
    const float LongestSide = 2880;

    const uint AlphaBits = 0xFF000000;

    public RasterKey Key => key;

    /// <summary>None when the drawing covers nothing.</summary>
    public SKImage? Image => image;

    public Vector2 PixelSize { get; } = image is null ? default : new(image.Width, image.Height);

    /// <summary>From its pixels to the drawing's own space.</summary>
    public Matrix3x2 ToLocal => toLocal;

    public long Bytes => (long)(4 * PixelSize.X * PixelSize.Y);

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Safe on any thread.</summary>
    public static Raster Of(RasterKey key)
    {
        var longest = MathF.Max(key.PixelBounds.Size.X, key.PixelBounds.Size.Y);
        var linear = key.Linear * Matrix3x2.CreateScale(MathF.Min(1, LongestSide / longest));
        var bounds = SKRectI.Ceiling((key with { Linear = linear }).PixelBounds.Inflated(-0.01f), outwards: true);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return new Raster(key, null, default);

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Paint(key, bitmap, linear * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));

        var (covered, opaque) = Coverage(bitmap);
        if (covered.Height <= 0)
            return new Raster(key, null, default);

        // An opaque picture is copied rather than blended, which is several times faster.
        var info = new SKImageInfo(covered.Width, covered.Height, bitmap.ColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(covered.Left, covered.Top), bitmap.RowBytes);
        var corner = Matrix3x2.CreateTranslation(bounds.Left + covered.Left, bounds.Top + covered.Top);
        return new Raster(key, image, corner * linear.Inverted());
    }

    public void Dispose()
    {
        IsDisposed = true;
        image?.Dispose();
    }

    static void Paint(RasterKey key, SKBitmap bitmap, Matrix3x2 matrix)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        using var filter = key.Tint == Color.White && key.Grey == 0 ? null : Filter(key.Tint, key.Grey);
        using var layer = new SKPaint { ColorFilter = filter };
        if (filter is not null)
            canvas.SaveLayer(layer);
        canvas.SetMatrix(matrix.ToSkia());
        key.Drawing.Paint(canvas, key.Size);
        canvas.RestoreToCount(0);
    }

    static SKColorFilter Filter(Color tint, float grey)
    {
        var (r, g, b, keep) = (0.3f * grey, 0.59f * grey, 0.11f * grey, 1 - grey);
        return SKColorFilter.CreateColorMatrix(
        [
            tint.R * (r + keep), tint.R * g, tint.R * b, 0, 0,
            tint.G * r, tint.G * (g + keep), tint.G * b, 0, 0,
            tint.B * r, tint.B * g, tint.B * (b + keep), 0, 0,
            0, 0, 0, tint.A, 0,
        ]);
    }

    static (SKRectI Covered, bool Opaque) Coverage(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var covered = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                covered = new(Math.Min(covered.Left, first), Math.Min(covered.Top, y), Math.Max(covered.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        var opaque = true;
        for (var y = covered.Top; opaque && y < covered.Bottom; y++)
            opaque = !pixels.Slice(y * width + covered.Left, covered.Width).ContainsAnyInRange(0u, AlphaBits - 1);
        return (covered, opaque);
    }
}
