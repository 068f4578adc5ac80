using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Draws a turned or scaled picture smoothly, straight into a surface in memory. Every walk and blow is made of such
/// pictures, and the library's general routine takes several times as long over them.
/// </summary>
sealed partial class Resampler : IDisposable
{
    /// <summary>Places in the picture are counted in 65,536ths of a pixel, and weights in 256ths.</summary>
    const int PlaceBits = 16, WeightBits = 8, Whole = 1 << WeightBits;

    readonly SKPixmap screen = new(), picture = new();

    /// <summary>
    /// Answers false, having drawn nothing, when the canvas's pixels are out of reach, or the screen's or the picture's
    /// are not laid out as the sums below read them. A picture's are read with no bounds checks.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, in Mark mark, SKRectI area)
    {
        if (canvas.Surface?.PeekPixels(screen) != true || !IsPremultipliedBgra(screen)
            || !mark.Image!.PeekPixels(picture) || !IsPremultipliedBgra(picture)
            || picture.RowBytes != picture.Width * sizeof(uint))
            return false;

        area.Intersect(screen.Rect);
        if (!Matrix3x2.Invert(mark.Matrix, out var toPicture))
            return true;

        var target = MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan());
        var source = new Source(MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()), picture.Width, picture.Height);
        var (stride, opacity) = (screen.RowBytes / sizeof(uint), (ushort)(mark.Color.A * Whole));
        // Each row is stepped from the left of the whole mark, so that a pixel comes out the same in whatever pieces
        // the mark is drawn.
        var step = Fixed(new(toPicture.M11, toPicture.M12));
        var (left, skipped) = (mark.Area.Left, area.Left - mark.Area.Left);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Fixed(Vector2.Transform(new(left + 0.5f, y + 0.5f), toPicture) - new Vector2(0.5f));
            start = (start.X + skipped * step.X, start.Y + skipped * step.Y);

            // Only the stretch of the row that crosses the picture, which is often little of it.
            var (from, to) = (0, area.Width);

            Narrow(start.X, step.X, picture.Width, ref from, ref to);
            Narrow(start.Y, step.Y, picture.Height, ref from, ref to);
            if (from < to)
            {
                start = (start.X + from * step.X, start.Y + from * step.Y);
                DrawRow(target.Slice(y * stride + area.Left + from, to - from), source, start, step, opacity);
            }
        }

        return true;
    }

    public void Dispose()
    {
        screen.Dispose();
        picture.Dispose();
    }

    /// <summary>Whether each pixel is blue, green, red and alpha, a byte each, the colours times the alpha.</summary>
    static bool IsPremultipliedBgra(SKPixmap pixels) =>
        pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque };

    static (long X, long Y) Fixed(Vector2 place) =>
        ((long)(place.X * (1 << PlaceBits)), (long)(place.Y * (1 << PlaceBits)));

    /// <summary>
    /// Leaves from <paramref name="from"/> to <paramref name="to"/> only the steps that land within a pixel of the
    /// picture along one axis: at any others, every pixel that would be mixed lies outside it.
    /// </summary>
    static void Narrow(long start, long step, int length, ref int from, ref int to)
    {
        var (low, high) = (-1L << PlaceBits, ((long)length << PlaceBits) - 1);
        if (step == 0)
        {
            if (start < low || start > high)
                to = from;
            return;
        }

        var (first, last) = step > 0
            ? (CeilingOf(low - start, step), FloorOf(high - start, step))
            : (CeilingOf(high - start, step), FloorOf(low - start, step));
        from = (int)Math.Clamp(first, from, to);
        to = (int)Math.Clamp(last + 1, from, to);
    }

    static long FloorOf(long a, long b) => a / b - (a % b != 0 && (a < 0) != (b < 0) ? 1 : 0);

    static long CeilingOf(long a, long b) => -FloorOf(-a, b);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRow(Span<uint> row, Source source, (long X, long Y) at, (long X, long Y) step, ushort opacity)
    {
        var done = DrawsEights(source) ? DrawEights(row, source, at, step, opacity) : 0;
        DrawFew(row[done..], source, (at.X + done * step.X, at.Y + done * step.Y), step, opacity);
    }

    /// <summary>Draws a few pixels, or the row of a picture too large for eight at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawFew(Span<uint> row, Source source, (long X, long Y) at, (long X, long Y) step, ushort opacity)
    {
        var (x, y) = at;
        ref var pixel = ref MemoryMarshal.GetReference(row);
        for (var i = 0; i < row.Length; i++, x += step.X, y += step.Y)
        {
            var square = source.Square(x >> PlaceBits, y >> PlaceBits);
            if (square == Vector128<byte>.Zero)
                continue;

            // Eight channels at a time: first down the two columns, then across from the left one to the right.
            var columns = Mix(Vector128.WidenLower(square), Vector128.WidenUpper(square), y);
            var right = Vector128.Shuffle(columns.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
            var color = Mix(columns, right, x);

            // Most of a figure is opaque and drawn whole, where the sums below would leave each channel as it is.
            if (opacity != Whole)
                color = color * opacity >> WeightBits;
            ref var beneath = ref Unsafe.Add(ref pixel, i);
            if (color.GetElement(3) != byte.MaxValue)
            {
                var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3));
                color += Vector128.WidenLower(Vector128.CreateScalar(beneath).AsByte())
                    * (Vector128.Create((ushort)Whole) - alpha) >> WeightBits;
            }

            beneath = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, long place) =>
        (from << WeightBits) + (to - from) * (byte)(place >> (PlaceBits - WeightBits)) >> WeightBits;

    readonly ref struct Source(ReadOnlySpan<uint> pixels, int width, int height)
    {
        readonly ReadOnlySpan<uint> pixels = pixels;

        public int Width => width;

        public int Height => height;

        /// <summary>The pixel at the top left, from which the others lie in rows with no gaps.</summary>
        public ref uint Origin => ref MemoryMarshal.GetReference(pixels);

        /// <summary>Two rows of two pixels, blank where they lie outside the picture.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector128<byte> Square(long x, long y)
        {
            if ((ulong)x < (ulong)(width - 1) && (ulong)y < (ulong)(height - 1))
                return Vector128.Create(Pair(y * width + x), Pair(y * width + x + width)).AsByte();
            if ((ulong)(x + 1) > (ulong)width || (ulong)(y + 1) > (ulong)height)
                return Vector128<byte>.Zero;
            return Vector128.Create(At(x, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1)).AsByte();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        ulong Pair(long index) => Unsafe.ReadUnaligned<ulong>(
            ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(pixels), (nint)index)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        uint At(long x, long y) => x >= 0 && x < width && y >= 0 && y < height ? pixels[(int)(y * width + x)] : 0;
    }
}
