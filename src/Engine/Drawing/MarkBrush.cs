using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Draws a frame's marks within a rectangle of the screen, leaving out what a solid mark above covers. Each thread that
/// draws has a brush of its own, as its paint and resampler are changed for every mark.
/// </summary>
sealed class MarkBrush : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Copy = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new();
    readonly Resampler resampler = new();

    public void Draw(SKCanvas canvas, MarkList list, SKRectI within)
    {
        var marks = list.Marks;
        var covers = list.Covers;
        for (int index = 0, cover = 0; index < marks.Length; index++)
        {
            if (cover < covers.Length && covers[cover].Index == index)
                cover++;

            ref readonly var mark = ref marks[index];
            var area = SKRectI.Intersect(mark.Area, within);
            if (MarkList.Pixels(area) == 0)
                continue;

            paint.Color = mark.Color;
            paint.BlendMode = mark.IsSolid ? SKBlendMode.Src : SKBlendMode.SrcOver;
            var hollow = SKRectI.Intersect(mark.Hollow, area);
            if (mark.Vectors is not null)
                DrawWithin(canvas, mark, area);
            else if (MarkList.Pixels(hollow) > 0)
                DrawAround(canvas, covers, mark, area, hollow, cover);
            else
                DrawUncovered(canvas, covers, mark, area, cover);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        resampler.Dispose();
    }

    /// <param name="cover">The first of the covers that lie above the mark and have yet to be gone round.</param>
    void DrawUncovered(SKCanvas canvas, ReadOnlySpan<(int Index, SKRectI Area)> covers, in Mark mark, SKRectI area,
        int cover)
    {
        if (MarkList.Pixels(area) == 0)
            return;

        for (; cover < covers.Length; cover++)
        {
            var hidden = SKRectI.Intersect(area, covers[cover].Area);
            if (hidden == area || MarkList.Pixels(hidden) >= MarkList.PixelsWorthSkipping)
            {
                DrawAround(canvas, covers, mark, area, hidden, cover + 1);
                return;
            }
        }

        DrawWithin(canvas, mark, area);
    }

    void DrawAround(SKCanvas canvas, ReadOnlySpan<(int Index, SKRectI Area)> covers, in Mark mark, SKRectI area,
        SKRectI hole, int cover)
    {
        DrawUncovered(canvas, covers, mark, area with { Bottom = hole.Top }, cover);
        DrawUncovered(canvas, covers, mark, hole with { Left = area.Left, Right = hole.Left }, cover);
        DrawUncovered(canvas, covers, mark, hole with { Left = hole.Right, Right = area.Right }, cover);
        DrawUncovered(canvas, covers, mark, area with { Top = hole.Bottom }, cover);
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
