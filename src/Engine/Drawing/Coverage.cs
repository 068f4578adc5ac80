using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Finds the parts of a picture that need no blending, because they are blank or opaque.</summary>
readonly ref struct Coverage(SKBitmap bitmap)
{
    const uint AlphaBits = 0xFF000000;

    readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
    readonly int width = bitmap.Width, height = bitmap.Height;

    /// <summary>The smallest rectangle round all that is not blank.</summary>
    public SKRectI Bounds()
    {
        var bounds = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;

            var end = Row(y).LastIndexOfAnyExcept(0u) + 1;
            bounds = new(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y), Math.Max(bounds.Right, end), y + 1);
        }

        return bounds;
    }

    /// <summary>A rectangle of opaque pixels about the middle, measured from the corner of the bounds.</summary>
    public SKRectI Solid(SKRectI bounds) => Core(bounds, AlphaBits, uint.MaxValue);

    /// <summary>Likewise of blank pixels, such as the inside of a frame.</summary>
    public SKRectI Hollow(SKRectI bounds) => Core(bounds, 0, 0);

    // As wide as the middle rows allow, which leaves out corners and tabs, and then as tall as it can be.
    SKRectI Core(SKRectI bounds, uint low, uint high)
    {
        var core = bounds with { Top = bounds.Top + bounds.Height / 6, Bottom = bounds.Bottom - bounds.Height / 6 };
        var middle = bounds.MidX;
        for (var y = core.Top; y < core.Bottom; y++)
        {
            core.Left += Row(y)[core.Left..middle].LastIndexOfAnyExceptInRange(low, high) + 1;
            if (Row(y)[middle..core.Right].IndexOfAnyExceptInRange(low, high) is var run and >= 0)
                core.Right = middle + run;
        }

        while (core.Top > bounds.Top && IsAll(core.Top - 1, core, low, high))
            core.Top--;
        while (core.Bottom < bounds.Bottom && IsAll(core.Bottom, core, low, high))
            core.Bottom++;
        core.Offset(-bounds.Left, -bounds.Top);
        return core.Width * core.Height >= MarkList.PixelsWorthSkipping ? core : default;
    }

    bool IsAll(int y, SKRectI columns, uint low, uint high) =>
        !Row(y)[columns.Left..columns.Right].ContainsAnyExceptInRange(low, high);

    ReadOnlySpan<uint> Row(int y) => pixels.Slice(y * width, width);
}
