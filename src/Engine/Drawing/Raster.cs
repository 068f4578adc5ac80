using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Everything that decides the pixels of a drawing.</summary>
readonly record struct RasterKey(Drawing Drawing, Vector2 Size, Matrix3x2 Linear, Color Tint, float Grey)
{
    public Rect PixelBounds => new Rect(Vector2.Zero, Size).Inflated(Drawing.Bleed).Transformed(Linear);

    public float Pixels => PixelBounds.Size.X * PixelBounds.Size.Y;
}

/// <summary>A drawing as pixels, cut down to what it covers.</summary>
sealed class Raster(RasterKey key, SKImage? image, Matrix3x2 toLocal) : IDisposable
{
    /// <summary>A larger picture, such as a zoomed map, is painted at this size and stretched.</summary>
    const float LongestSide = 2880;

    public RasterKey Key => key;

    /// <summary>None when the drawing covers nothing. Its rows have no gaps between them.</summary>
    public SKImage? Image => image;

    public Vector2 PixelSize { get; } = image is null ? default : new(image.Width, image.Height);

    /// <summary>From its pixels to the drawing's own space.</summary>
    public Matrix3x2 ToLocal => toLocal;

    /// <summary>Pixels that are all opaque: they are copied rather than blended, and hide what lies beneath.</summary>
    public SKRectI Solid { get; private init; }

    /// <summary>Pixels that are all blank.</summary>
    public SKRectI Hollow { get; private init; }

    public long Bytes => (long)(4 * PixelSize.X * PixelSize.Y);

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The most memory that painting it will take.</summary>
    public static long BytesToPaint(RasterKey key) => 4L * Plan(key).Bounds.Width * Plan(key).Bounds.Height;

    /// <summary>Safe on any thread.</summary>
    public static Raster Of(RasterKey key)
    {
        var (linear, bounds) = Plan(key);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return new Raster(key, null, default);

        using var sheet = new Sheet(bounds.Size);
        Paint(key, sheet.Bitmap, linear * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));

        var coverage = new Coverage(sheet.Bitmap);
        var covered = coverage.Bounds();
        if (covered.Height <= 0)
            return new Raster(key, null, default);

        var (solid, hollow) = (coverage.Solid(covered), coverage.Hollow(covered));
        var image = sheet.CutOut(covered, solid.Size == covered.Size ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var corner = Matrix3x2.CreateTranslation(bounds.Left + covered.Left, bounds.Top + covered.Top);
        return new Raster(key, image, corner * linear.Inverted()) { Solid = solid, Hollow = hollow };
    }

    public void Dispose()
    {
        IsDisposed = true;
        image?.Dispose();
    }

    static (Matrix3x2 Linear, SKRectI Bounds) Plan(RasterKey key)
    {
        var longest = MathF.Max(key.PixelBounds.Size.X, key.PixelBounds.Size.Y);
        var linear = key.Linear * Matrix3x2.CreateScale(MathF.Min(1, LongestSide / longest));
        return (linear, SKRectI.Ceiling((key with { Linear = linear }).PixelBounds.Inflated(-0.01f), outwards: true));
    }

    static void Paint(RasterKey key, SKBitmap bitmap, Matrix3x2 matrix)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(matrix.ToSkia());
        key.Drawing.Paint(canvas, key.Size);
        canvas.RestoreToCount(0);
        if (key.Tint != Color.White || key.Grey != 0)
            Recolor(MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), key.Tint, key.Grey);
    }

    // By hand, because a colour filter takes ten times as long as painting the picture did.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Recolor(Span<Pixel> pixels, Color tint, float grey)
    {
        var (factors, brightness) = (new Vector3(tint.B, tint.G, tint.R), new Vector3(0.11f, 0.59f, 0.3f));
        foreach (ref var pixel in pixels)
        {
            if (pixel.A == 0)
                continue;

            var color = new Vector3(pixel.B, pixel.G, pixel.R);
            color = Vector3.Lerp(color, new(Vector3.Dot(color, brightness)), grey) * factors + new Vector3(0.5f);
            color = Vector3.MinNative(color, new(pixel.A));
            pixel = new((byte)color.X, (byte)color.Y, (byte)color.Z, pixel.A);
        }
    }

    readonly record struct Pixel(byte B, byte G, byte R, byte A);
}
