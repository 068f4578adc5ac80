using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Where a frame differs from the one before it, found from their marks. A pixel that no changed mark touches, in
/// either frame, is made of the same marks in the same order, so it is already right on a screen that holds the last
/// frame. Everything else is drawn again: the new place of whatever changed, and its old place, for what lay beneath.
/// </summary>
sealed class Damage
{
    /// <summary>Past this many, the two nearest are drawn as one, since each goes over every mark again.</summary>
    const int MostRects = 8;

    /// <summary>Past this share of the screen, going round what stayed costs more than it saves.</summary>
    const float MostOfScreen = 0.5f;

    const int SeenTwice = -1;

    readonly List<SKRectI> rects = new(capacity: MostRects + 1);
    readonly Dictionary<Mark, int> shown = new(capacity: 1024);
    bool[] kept = new bool[1024];

    /// <summary>Apart from each other, and all on the screen.</summary>
    public IReadOnlyList<SKRectI> Rects => rects;

    public void Whole(SKRectI screen)
    {
        rects.Clear();
        rects.Add(screen);
    }

    /// <summary>Finds what differs between the last frame's marks and the next one's.</summary>
    public void Between(ReadOnlySpan<Mark> last, ReadOnlySpan<Mark> next, SKRectI screen)
    {
        rects.Clear();
        shown.Clear();
        if (kept.Length < last.Length)
            kept = new bool[last.Length * 2];
        Array.Clear(kept, 0, last.Length);
        for (var i = 0; i < last.Length; i++)
        {
            if (!shown.TryAdd(last[i], i))
                shown[last[i]] = SeenTwice;
        }

        // A mark is kept only where it stays in order with the others kept; a mark that moved back or forth between
        // them changes what lies above it.
        var after = -1;
        foreach (ref readonly var mark in next)
        {
            if (mark.Vectors is null && shown.TryGetValue(mark, out var index) && index > after)
                (kept[index], after) = (true, index);
            else
                Add(mark.Area, screen);
        }

        for (var i = 0; i < last.Length; i++)
        {
            if (!kept[i])
                Add(last[i].Area, screen);
        }

        long pixels = 0;
        foreach (var rect in rects)
            pixels += Pixels(rect);
        if (pixels > MostOfScreen * screen.Width * screen.Height)
            Whole(screen);
    }

    void Add(SKRectI area, SKRectI screen)
    {
        area.Intersect(screen);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // Overlapping rectangles would draw their overlap twice.
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, rects[i]);
                rects.RemoveAt(i);
                i = rects.Count;
            }
        }

        rects.Add(area);
        if (rects.Count > MostRects)
            MergeClosest(screen);
    }

    /// <summary>Puts the two rectangles together that take in the fewest pixels besides their own.</summary>
    void MergeClosest(SKRectI screen)
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var added = Pixels(SKRectI.Union(rects[i], rects[j])) - Pixels(rects[i]) - Pixels(rects[j]);
                if (added < best)
                    (best, first, second) = (added, i, j);
            }
        }

        var merged = SKRectI.Union(rects[first], rects[second]);
        rects.RemoveAt(second);
        rects.RemoveAt(first);
        Add(merged, screen);
    }

    static long Pixels(SKRectI rect) => (long)rect.Width * rect.Height;
}
