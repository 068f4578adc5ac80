using System.Diagnostics;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Draws the scene once a frame. A node that paints itself is handed this, set up for its space.</summary>
public sealed class Painter : IDisposable
{
    const float Invisible = 0.004f;

    static readonly PerRun<Painter> Run = new(() => new());

    readonly Damage damage = new();
    readonly Stopwatch drawing = new();
    MarkList marks = new(), shown = new();
    SKCanvas? shownOn;
    SKRectI shownScreen;
    Rect clip;

    /// <summary>From the node's space to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    internal static Painter Shared => Run.Value;

    internal RasterCache Cache { get; } = new();

    /// <summary>How many pictures were wanted in this frame and not ready.</summary>
    internal int Lacking { get; set; }

    internal bool IsExact { get; private set; }

    /// <summary>The scale and tilt of <see cref="Matrix"/> with every pose left out.</summary>
    internal Matrix3x2 RestingLinear { get; private set; }

    Color Faded => Color.White.WithAlpha(Opacity);

    /// <summary>Whether any of a rectangle of the node's space can be seen.</summary>
    public bool Sees(Rect rect) => clip.Overlaps(rect.Transformed(Matrix));

    /// <summary>Fills a rectangle of the node's space, on whole pixels.</summary>
    public void Fill(Rect rect, Color color)
    {
        color = color.WithAlpha(color.A * Opacity);
        marks.Add(new Mark(Visible(SKRectI.Round(rect.Transformed(Matrix))), color) { IsSolid = color.A >= 1 });
    }

    /// <summary>Has shapes painted at this depth of the frame, once the walk is over.</summary>
    public void Draw(ILiveVectors vectors) =>
        marks.Add(new Mark(SKRectI.Round(clip), Faded) { Vectors = vectors, Matrix = Matrix });

    /// <summary>Limits drawing to a rectangle of the node's space until the result is disposed.</summary>
    public Clipped Clip(Rect rect)
    {
        var restore = new Clipped(this, clip);
        clip = clip.Intersection(rect.Transformed(Matrix));
        return restore;
    }

    public void Dispose()
    {
        Cache.Dispose();
        marks.Dispose();
        shown.Dispose();
    }

    /// <param name="holdsLastFrame">Whether the canvas still holds the frame drawn last. If so, only what has changed
    /// since is drawn again.</param>
    /// <returns>The rectangles that were drawn.</returns>
    internal IReadOnlyList<SKRectI> DrawFrame(SKCanvas canvas, Node root, bool exact, bool holdsLastFrame)
    {
        (IsExact, Lacking, clip) = (exact, 0, new Rect(Vector2.Zero, root.Size));
        (Matrix, RestingLinear, Opacity) = (Matrix3x2.Identity, Matrix3x2.Identity, 1);
        Cache.BeginFrame(drawing.Elapsed);
        (marks, shown) = (shown, marks);
        marks.Truncate(0);
        var screen = canvas.DeviceClipBounds;
        marks.Add(new Mark(screen, Display.Backdrop) { IsSolid = true });
        Visit(root);

        // Only the canvas of the last frame holds it, and only if it is the same size.
        if (holdsLastFrame && canvas == shownOn && screen == shownScreen)
            damage.Between(shown.Marks, marks.Marks, screen);
        else
            damage.Whole(screen);
        (shownOn, shownScreen) = (canvas, screen);
        drawing.Restart();
        marks.Draw(canvas, damage.Rects);
        drawing.Stop();
        return damage.Rects;
    }

    internal void Draw(Raster raster, Matrix3x2 toLocal)
    {
        if (raster.Image is not { } image)
            return;

        var m = toLocal * Matrix;

        // Less than half a pixel out over the whole picture: it is copied to the nearest whole pixel.
        var drift = Vector2.Abs(new(m.M11 - 1, m.M12)) * raster.PixelSize.X
            + Vector2.Abs(new(m.M21, m.M22 - 1)) * raster.PixelSize.Y;
        if (drift.X >= 0.5f || drift.Y >= 0.5f)
        {
            var bounds = SKRectI.Ceiling(new Rect(Vector2.Zero, raster.PixelSize).Transformed(m), outwards: true);
            marks.Add(new Mark(Visible(bounds), Faded) { Image = image, Matrix = m, IsResampled = true });
            return;
        }

        var (x, y) = ((int)MathF.Floor(m.M31 + 0.501f), (int)MathF.Floor(m.M32 + 0.501f));
        var copy = new Mark(Placed(SKRectI.Create(image.Width, image.Height)), Faded)
        {
            Image = image,
            Matrix = Matrix3x2.CreateTranslation(x, y),
        };
        marks.Add(copy with { Hollow = Placed(raster.Hollow) });

        // As a mark of its own, the solid part covers its own picture too, which is then blended only round it.
        if (Opacity >= 1)
            marks.Add(copy with { Area = Placed(raster.Solid), IsSolid = true });

        SKRectI Placed(SKRectI pixels) =>
            Visible(new(pixels.Left + x, pixels.Top + y, pixels.Right + x, pixels.Bottom + y));
    }

    SKRectI Visible(SKRectI pixels) => SKRectI.Intersect(pixels, SKRectI.Round(clip));

    void Visit(Node node)
    {
        if (node.IsDormant || !node.IsDrawn || Opacity * node.Opacity * node.Pose.Opacity < Invisible)
            return;

        var (matrix, linear, opacity) = (Matrix, RestingLinear, Opacity);
        var (marksBefore, lackingBefore) = (marks.Count, Lacking);
        Matrix = node.ToParent * matrix;
        RestingLinear = node.RestingLinear * linear;
        Opacity = opacity * node.Opacity * node.Pose.Opacity;
        node.Draw(this);
        node.BeforeWalk();
        using (node.ClipsChildren ? Clip(new Rect(Vector2.Zero, node.LaidOutSize)) : default)
        {
            for (var (i, end) = (node.Awake.First, Math.Min(node.Awake.End, node.Children.Count)); i < end; i++)
                Visit(node.Children[i]);
        }

        if (node is View view && view.HoldsBack(lacksPictures: Lacking > lackingBefore))
            marks.Truncate(marksBefore);
        (Matrix, RestingLinear, Opacity) = (matrix, linear, opacity);
    }

    /// <summary>Lifts a clip.</summary>
    public readonly struct Clipped(Painter? painter, Rect outer) : IDisposable
    {
        public void Dispose() => painter?.clip = outer;
    }
}
