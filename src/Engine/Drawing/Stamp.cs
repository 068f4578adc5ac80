namespace Gloomkin.Engine;

/// <summary>
/// A node's hold on the raster of one drawing. While the node's size or resting scale keeps changing, as in a resize or
/// a zoom, the old raster is stretched; a sharp one is made once it has settled.
/// </summary>
public sealed class Stamp
{
    const int FramesToSettle = 4;

    /// <summary>A picture this large, such as a zoomed map, takes so long that a coarse draft is shown first.</summary>
    const float HugePixels = 4_000_000, DraftScale = 1 / 3f;

    Raster? raster;
    RasterKey wanted;
    int steadyFrames;

    public void Draw(Painter painter, Drawing drawing, Vector2 size) => Draw(painter, drawing, size, Color.White, 0);

    public void Draw(Painter painter, Drawing drawing, Vector2 size, Color tint, float grey)
    {
        if (size.X > 0 && size.Y > 0
            && painter.Sees(new Rect(Vector2.Zero, size).Inflated(drawing.Bleed))
            && Prepare(painter, drawing, size, tint, grey))
        {
            painter.Draw(raster!, raster!.ToLocal * Matrix3x2.CreateScale(size / raster.Key.Size));
        }
    }

    /// <summary>Asks for the raster without drawing it, and answers whether there is one to draw.</summary>
    public bool Prepare(Painter painter, Drawing drawing, Vector2 size, Color tint, float grey)
    {
        var key = new RasterKey(drawing, size, painter.RestingLinear, tint, grey);
        if (raster is { IsDisposed: true })
            raster = null;
        if (raster is null && !painter.IsExact && key.Pixels > HugePixels && !painter.Cache.Has(key))
            key = key with { Linear = key.Linear * Matrix3x2.CreateScale(DraftScale) };

        if (raster?.Key != key)
        {
            steadyFrames = key == wanted ? steadyFrames + 1 : 0;
            wanted = key;
            var isSameDrawing = raster?.Key.Drawing == drawing;
            var onlyResized = isSameDrawing && raster!.Key.Tint == tint && raster.Key.Grey == grey;

            // What was just on screen stands in until its successor is painted, or a button would blink as it changes.
            var standIn = isSameDrawing || raster?.LastUsed >= painter.Cache.Frame - 1 ? raster : null;
            if (!onlyResized || painter.IsExact || steadyFrames >= FramesToSettle)
                raster = painter.Cache.Get(key, wait: painter.IsExact) ?? standIn;
        }

        raster?.LastUsed = painter.Cache.Frame;
        painter.Lacking += raster is null ? 1 : 0;
        return raster is not null;
    }
}
