using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// A frame's marks, from the back to the front. They are gathered before any is drawn, so that no time is spent on the
/// pixels that a later, solid one covers: under an open screen that is most of them.
/// </summary>
sealed class MarkList : IBands, IDisposable
{
    /// <summary>Going round fewer pixels than this costs more than drawing them.</summary>
    public const int PixelsWorthSkipping = 10_000;

    /// <summary>Handing fewer pixels than this to other threads costs more than drawing them.</summary>
    const int PixelsWorthSharing = 250_000;

    readonly List<Mark> marks = new(capacity: 1024);
    readonly List<(int Index, SKRectI Area)> covers = new(capacity: 128);
    readonly MarkBrush brush = new();
    readonly Bands bands = new();

    // The frame being drawn in bands.
    SKCanvas? sharedCanvas;
    IReadOnlyList<SKRectI> sharedWithin = [];

    public int Count => marks.Count;

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    /// <summary>
    /// The solid marks that are large enough to leave out what lies beneath, with their places in the list.
    /// </summary>
    public ReadOnlySpan<(int Index, SKRectI Area)> Covers => CollectionsMarshal.AsSpan(covers);

    public static int Pixels(SKRectI area) => Math.Max(0, area.Width) * Math.Max(0, area.Height);

    public void Add(in Mark mark)
    {
        if (Pixels(mark.Area) == 0)
            return;

        if (mark.IsSolid && Pixels(mark.Area) >= PixelsWorthSkipping)
            covers.Add((marks.Count, mark.Area));
        marks.Add(mark);
    }

    /// <summary>Takes back all but the first <paramref name="count"/>.</summary>
    public void Truncate(int count)
    {
        marks.RemoveRange(count, marks.Count - count);
        while (covers.Count > 0 && covers[^1].Index >= count)
            covers.RemoveAt(covers.Count - 1);
    }

    /// <summary>
    /// Draws the marks within some rectangles of the screen, each apart from the others. Where much of a screen in
    /// memory changes, as when a flash crosses it, each of a few threads draws a band of every rectangle, unless live
    /// vectors are drawn there: each pixel comes out as one thread would draw it.
    /// </summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKRectI> within)
    {
        var pixels = 0;
        for (var i = 0; i < within.Count; i++)
            pixels += Pixels(within[i]);

        if (pixels >= PixelsWorthSharing && !DrawsVectors(within) && bands.Share(canvas))
        {
            (sharedCanvas, sharedWithin) = (canvas, within);
            var drawn = BandThreads.TryDraw(this);
            (sharedCanvas, sharedWithin) = (null, []);
            if (drawn)
                return;
        }

        for (var i = 0; i < within.Count; i++)
            brush.Draw(canvas, this, within[i]);
    }

    /// <summary>
    /// Whether live vectors are drawn within any of the rectangles. The library smooths a shape's edges differently
    /// where a band's clip cuts them, so such a frame is not drawn in bands.
    /// </summary>
    bool DrawsVectors(IReadOnlyList<SKRectI> within)
    {
        foreach (ref readonly var mark in Marks)
        {
            for (var i = 0; mark.Vectors is not null && i < within.Count; i++)
            {
                if (mark.Area.IntersectsWith(within[i]))
                    return true;
            }
        }

        return false;
    }

    void IBands.DrawBand(int band)
    {
        var (canvas, with) = band == 0 ? (sharedCanvas!, brush) : bands[band];
        for (var i = 0; i < sharedWithin.Count; i++)
            with.Draw(canvas, this, Bands.Slice(sharedWithin[i], band, Bands.Most));
    }

    public void Dispose()
    {
        brush.Dispose();
        bands.Dispose();
    }
}
