using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Gloomkin.Engine;

/// <summary>
/// Eight pixels at a time, where the processor has wide enough vectors. Each pixel's blue and red are spread over the
/// two halves of one 32-bit lane, and its green and alpha over another, so that the sums are those of one pixel at a
/// time, to the last bit.
/// </summary>
sealed partial class Resampler
{
    static readonly Vector256<uint> Halves = Vector256.Create(0x00FF00FFu);
    static readonly Vector256<uint> FirstOfPairs = Vector256.Create(0xFFFFFFFFul).AsUInt32();

    // Two pixels side by side are read as one 64-bit pair: the even pixels of an eight into one vector, the odd ones
    // into another, each pair's result then lying in the lane of its left pixel.
    static readonly Vector256<uint> EvenPairs = Vector256.Create(0u, 0, 2, 2, 4, 4, 6, 6);
    static readonly Vector256<uint> OddPairs = Vector256.Create(1u, 1, 3, 3, 5, 5, 7, 7);

    /// <summary>Whether eight at a time may be drawn, the places in a picture of its size fitting in 32 bits.</summary>
    static bool DrawsEights(Source source) =>
        Vector256.IsHardwareAccelerated && source.Width < short.MaxValue && source.Height < short.MaxValue;

    /// <summary>Draws the row's whole eights, and answers how many pixels that was.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int DrawEights(Span<uint> row, Source source, (long X, long Y) at, (long X, long Y) step, ushort opacity)
    {
        var count = row.Length & ~7;
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var xs = Vector256.Create((int)at.X) + lanes * (int)step.X;
        var ys = Vector256.Create((int)at.Y) + lanes * (int)step.Y;
        var (eightX, eightY) = (Vector256.Create((int)(8 * step.X)), Vector256.Create((int)(8 * step.Y)));
        var (lastX, lastY) = (Vector256.Create((uint)source.Width - 1), Vector256.Create((uint)source.Height - 1));
        var width = Vector256.Create(source.Width);
        ref var target = ref MemoryMarshal.GetReference(row);
        for (var i = 0; i < count; i += 8, xs += eightX, ys += eightY)
        {
            var (column, line) = (xs >> PlaceBits, ys >> PlaceBits);
            var inside = Vector256.LessThan(column.AsUInt32(), lastX) & Vector256.LessThan(line.AsUInt32(), lastY);
            if (inside != Vector256<uint>.AllBitsSet)
            {
                // Partly beyond the picture's edge, where the blank outside it is mixed in.
                DrawFew(row.Slice(i, 8), source, (at.X + i * step.X, at.Y + i * step.Y), step, opacity);
                continue;
            }

            var index = line * width + column;
            var (top, bottom) = (Pairs(ref source.Origin, index), Pairs(ref source.Origin, index + width));
            if ((top.Even | top.Odd | bottom.Even | bottom.Odd) == Vector256<uint>.Zero)
                continue;

            var (across, down) = (Weights(xs), Weights(ys));
            var evens = Across(Split.Mix(Split.Of(top.Even), Split.Of(bottom.Even), Vector256.Shuffle(down, EvenPairs)),
                Vector256.Shuffle(across, EvenPairs));
            var odds = Across(Split.Mix(Split.Of(top.Odd), Split.Of(bottom.Odd), Vector256.Shuffle(down, OddPairs)),
                Vector256.Shuffle(across, OddPairs));
            Put(ref Unsafe.Add(ref target, i), Interleaved(evens, odds), opacity);
        }

        return count;
    }

    /// <summary>The pixel at each place, and the one to its right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Even, Vector256<uint> Odd) Pairs(ref uint pixels, Vector256<int> places)
    {
        ref var bytes = ref Unsafe.As<uint, byte>(ref pixels);
        return (Vector256.Create(At(ref bytes, places, 0), At(ref bytes, places, 2), At(ref bytes, places, 4),
                At(ref bytes, places, 6)).AsUInt32(),
            Vector256.Create(At(ref bytes, places, 1), At(ref bytes, places, 3), At(ref bytes, places, 5),
                At(ref bytes, places, 7)).AsUInt32());

        static ulong At(ref byte bytes, Vector256<int> places, int lane) => Unsafe.ReadUnaligned<ulong>(
            ref Unsafe.Add(ref bytes, (nint)places.GetElement(lane) * sizeof(uint)));
    }

    /// <summary>A place's weight, in both halves of its lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Weights(Vector256<int> places)
    {
        var weight = (places >> (PlaceBits - WeightBits)).AsUInt32() & Vector256.Create((uint)byte.MaxValue);
        return weight | weight << 16;
    }

    /// <summary>Mixes each pair's left pixel with its right one, into the left one's lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Split Across(Split pairs, Vector256<uint> weights) => Split.Mix(pairs,
        new((pairs.BlueRed.AsUInt64() >> 32).AsUInt32(), (pairs.GreenAlpha.AsUInt64() >> 32).AsUInt32()), weights);

    /// <summary>
    /// The eight pixels in order, from the even ones and the odd ones, each in the left lane of a pair.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Split Interleaved(Split evens, Split odds) => new(
        evens.BlueRed & FirstOfPairs | (odds.BlueRed.AsUInt64() << 32).AsUInt32(),
        evens.GreenAlpha & FirstOfPairs | (odds.GreenAlpha.AsUInt64() << 32).AsUInt32());

    /// <summary>Lays eight pixels over the eight beneath.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Put(ref uint beneath, Split color, ushort opacity)
    {
        if (opacity != Whole)
            color = color.Scaled(Vector256.Create(opacity * 0x10001u));

        // Unlike one pixel at a time, an opaque one is not singled out: 255 × 1 / 256 of the pixel beneath is nothing.
        var through = (Vector256.Create((uint)Whole) - (color.GreenAlpha >> 16)) * 0x10001;
        var under = Split.Of(Vector256.LoadUnsafe(ref beneath)).Scaled(through);
        var (blueRed, greenAlpha) = (color.BlueRed.AsUInt16() + under.BlueRed.AsUInt16(),
            color.GreenAlpha.AsUInt16() + under.GreenAlpha.AsUInt16());
        (blueRed.AsUInt32() & Halves | (greenAlpha.AsUInt32() & Halves) << 8).StoreUnsafe(ref beneath);
    }

    /// <summary>
    /// Eight pixels, a channel to each 16-bit half: blue and red in one vector, green and alpha in the other.
    /// </summary>
    readonly record struct Split(Vector256<uint> BlueRed, Vector256<uint> GreenAlpha)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Split Of(Vector256<uint> pixels) => new(pixels & Halves, pixels >> 8 & Halves);

        /// <summary>From one towards the other by 256ths, as one pixel at a time is mixed.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Split Mix(Split from, Split to, Vector256<uint> weights) =>
            new(Mix(from.BlueRed, to.BlueRed, weights), Mix(from.GreenAlpha, to.GreenAlpha, weights));

        /// <summary>Each channel times 256ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Split Scaled(Vector256<uint> by) => new(
            (BlueRed.AsUInt16() * by.AsUInt16() >> WeightBits).AsUInt32(),
            (GreenAlpha.AsUInt16() * by.AsUInt16() >> WeightBits).AsUInt32());

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<uint> weights)
        {
            var (a, b) = (from.AsUInt16(), to.AsUInt16());
            return ((a << WeightBits) + (b - a) * weights.AsUInt16() >> WeightBits).AsUInt32();
        }
    }
}
