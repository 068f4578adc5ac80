using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Walks the scene once a frame and draws it. A node that paints itself is handed this, set up for its own space.</summary>
public sealed class Painter : IDisposable
{
    const float Invisible = 0.004f;

    static readonly PerRun<Painter> Run = new(() => new());
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Copy = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new();
    Rect clip;

    /// <summary>In screen pixels: whoever sets a matrix on it puts it back.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the node's space to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    internal static Painter Shared => Run.Value;

    internal RasterCache Cache { get; } = new();

    internal bool LacksPictures { get; set; }

    internal bool IsExact { get; private set; }

    /// <summary>The scale and tilt of <see cref="Matrix"/> with every pose left out.</summary>
    internal Matrix3x2 RestingLinear { get; private set; }

    /// <summary>Whether any of a rectangle of the node's space can be seen.</summary>
    public bool Sees(Rect rect) => clip.Overlaps(rect.Transformed(Matrix));

    /// <summary>Fills a rectangle of the node's space, on whole pixels.</summary>
    public void Fill(Rect rect, Color color)
    {
        paint.Color = color.WithAlpha(color.A * Opacity);
        Canvas.DrawRect(SKRectI.Round(rect.Transformed(Matrix)), paint);
    }

    /// <summary>Limits drawing to a rectangle of the node's space until the result is disposed.</summary>
    public Clipped Clip(Rect rect)
    {
        var restore = new Clipped(this, clip);
        clip = clip.Intersection(rect.Transformed(Matrix));
        Canvas.Save();
        Canvas.ClipRect(SKRectI.Round(clip));
        return restore;
    }

    public void Dispose()
    {
        Cache.Dispose();
        paint.Dispose();
    }

    internal void DrawFrame(SKCanvas canvas, Node root, bool exact)
    {
        (Canvas, IsExact, clip) = (canvas, exact, new Rect(Vector2.Zero, root.Size));
        (Matrix, RestingLinear, Opacity) = (Matrix3x2.Identity, Matrix3x2.Identity, 1);
        LacksPictures = false;
        Cache.BeginFrame();
        canvas.Clear(Display.Backdrop);
        Visit(root);
    }

    internal void Draw(Raster raster, Matrix3x2 toLocal)
    {
        if (raster.Image is not { } image)
            return;

        var m = toLocal * Matrix;
        paint.Color = Color.White.WithAlpha(Opacity);

        // Less than half a pixel out over the whole picture: it is copied to the nearest whole pixel.
        var drift = Vector2.Abs(new(m.M11 - 1, m.M12)) * raster.PixelSize.X + Vector2.Abs(new(m.M21, m.M22 - 1)) * raster.PixelSize.Y;
        if (drift.X < 0.5f && drift.Y < 0.5f)
        {
            Canvas.DrawImage(image, MathF.Floor(m.M31 + 0.501f), MathF.Floor(m.M32 + 0.501f), Copy, paint);
            return;
        }

        Canvas.SetMatrix(m.ToSkia());
        Canvas.DrawImage(image, 0, 0, Smooth, paint);
        Canvas.ResetMatrix();
    }

    void Visit(Node node)
    {
        var (matrix, linear, opacity) = (Matrix, RestingLinear, Opacity);
        if (!node.IsDrawn || opacity * node.Opacity * node.Pose.Opacity < Invisible)
            return;

        Matrix = node.ToParent * matrix;
        RestingLinear = node.RestingLinear * linear;
        Opacity = opacity * node.Opacity * node.Pose.Opacity;
        node.Draw(this);
        using (node.ClipsChildren ? Clip(new Rect(Vector2.Zero, node.LaidOutSize)) : default)
        {
            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i]);
        }

        (Matrix, RestingLinear, Opacity) = (matrix, linear, opacity);
    }

    /// <summary>Lifts a clip.</summary>
    public readonly struct Clipped(Painter? painter, Rect outer) : IDisposable
    {
        public void Dispose()
        {
            painter?.Canvas.Restore();
            painter?.clip = outer;
        }
    }
}
