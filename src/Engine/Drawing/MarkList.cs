using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// A frame's marks, from the back to the front. They are gathered before any is drawn, so that no time is spent on the
/// pixels that a later, solid one covers: under an open screen that is most of them.
/// </summary>
sealed class MarkList : IDisposable
{
    /// <summary>Going round fewer pixels than this costs more than drawing them.</summary>
    public const int PixelsWorthSkipping = 10_000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Copy = new(SKFilterMode.Nearest);

    readonly List<Mark> marks = new(capacity: 1024);
    readonly List<(int Index, SKRectI Area)> covers = new(capacity: 128);
    readonly SKPaint paint = new();
    readonly Resampler resampler = new();

    public int Count => marks.Count;

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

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

    /// <summary>Draws the marks within some rectangles of the screen, each apart from the others.</summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKRectI> within)
    {
        for (var i = 0; i < within.Count; i++)
            Draw(canvas, within[i]);
    }

    public void Dispose()
    {
        paint.Dispose();
        resampler.Dispose();
    }

    static int Pixels(SKRectI area) => Math.Max(0, area.Width) * Math.Max(0, area.Height);

    void Draw(SKCanvas canvas, SKRectI within)
    {
        for (int index = 0, cover = 0; index < marks.Count; index++)
        {
            if (cover < covers.Count && covers[cover].Index == index)
                cover++;

            ref readonly var mark = ref CollectionsMarshal.AsSpan(marks)[index];
            var area = SKRectI.Intersect(mark.Area, within);
            if (Pixels(area) == 0)
                continue;

            paint.Color = mark.Color;
            paint.BlendMode = mark.IsSolid ? SKBlendMode.Src : SKBlendMode.SrcOver;
            var hollow = SKRectI.Intersect(mark.Hollow, area);
            if (mark.Vectors is not null)
                DrawWithin(canvas, mark, area);
            else if (Pixels(hollow) > 0)
                DrawAround(canvas, mark, area, hollow, cover);
            else
                DrawUncovered(canvas, mark, area, cover);
        }
    }

    /// <param name="cover">The first of the covers that lie above the mark and have yet to be gone round.</param>
    void DrawUncovered(SKCanvas canvas, in Mark mark, SKRectI area, int cover)
    {
        if (Pixels(area) == 0)
            return;

        for (; cover < covers.Count; cover++)
        {
            var hidden = SKRectI.Intersect(area, covers[cover].Area);
            if (hidden == area || Pixels(hidden) >= PixelsWorthSkipping)
            {
                DrawAround(canvas, mark, area, hidden, cover + 1);
                return;
            }
        }

        DrawWithin(canvas, mark, area);
    }

    void DrawAround(SKCanvas canvas, in Mark mark, SKRectI area, SKRectI hole, int cover)
    {
        DrawUncovered(canvas, mark, area with { Bottom = hole.Top }, cover);
        DrawUncovered(canvas, mark, hole with { Left = area.Left, Right = hole.Left }, cover);
        DrawUncovered(canvas, mark, hole with { Left = hole.Right, Right = area.Right }, cover);
        DrawUncovered(canvas, mark, area with { Top = hole.Bottom }, cover);
    }

    void DrawWithin(SKCanvas canvas, in Mark mark, SKRectI area)
    {
        // The library is the quicker at an opaque picture that is only scaled, such as a zoomed map.
        var isOnlyScaled = mark.Matrix.M12 == 0 && mark.Matrix.M21 == 0 && mark.Image?.AlphaType == SKAlphaType.Opaque;
        if (mark.IsResampled && !isOnlyScaled && resampler.TryDraw(canvas, mark, area))
            return;

        canvas.Save();
        canvas.ClipRect(area);
        if (mark.Vectors is { } vectors)
        {
            vectors.Paint(canvas, mark.Matrix, mark.Color.A);
        }
        else if (mark.Image is { } image)
        {
            canvas.SetMatrix(mark.Matrix.ToSkia());
            canvas.DrawImage(image, 0, 0, mark.IsResampled ? Smooth : Copy, paint);
        }
        else
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Restore();
    }
}
