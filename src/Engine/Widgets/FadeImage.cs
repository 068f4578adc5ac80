using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Dims what lies beneath it and stops the pointer, except at the targets of its <see cref="Highlight"/>s.
/// </summary>
public sealed class FadeImage : Node, ILiveVectors
{
    const float Margin = 14, CornerRadius = 28, RimWidth = 6;

    readonly SKRoundRect outline = new();
    readonly List<Rect> holes = [];
    readonly SKPaint dim = new(), rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    bool lookingBeneath;

    public FadeImage(string name = "") : base(name) => BlocksInput = true;

    public Color Color { get; init; } = Display.Backdrop.WithAlpha(0.72f);
    public Color RimColor { get; init; } = Color.Hex(0xFFC857);

    internal List<Highlight> Highlights { get; } = [];

    /// <summary>Whether a rectangle of the screen overlaps a hole, as large as that will be once it is open.</summary>
    public bool HighlightsAnythingIn(Rect area)
    {
        foreach (var highlight in Highlights)
        {
            if (highlight.Node.ScreenRect.Inflated((Margin + RimWidth) * ToScreen.M11).Overlaps(area))
                return true;
        }

        return false;
    }

    protected override bool Blocks(Vector2 point)
    {
        if (lookingBeneath || !BlocksInput)
            return false;
        if (Highlights.Count == 0)
            return true;

        // A hole also shows a margin of the target's neighbours, and those must stay out of reach.
        lookingBeneath = true;
        var beneath = Input.HitTest(Vector2.Transform(point, ToScreen));
        lookingBeneath = false;
        foreach (var highlight in Highlights)
        {
            if (beneath?.IsWithin(highlight.Node) == true)
                return false;
        }
        return true;
    }

    /// <summary>Sets down the holes on the game's thread: they are painted wherever the frame is drawn.</summary>
    protected override void Paint(Painter painter)
    {
        var scale = painter.Matrix.M11;
        holes.Clear();
        foreach (var highlight in Highlights)
        {
            if (highlight.Hole(Margin * scale) is { } hole)
                holes.Add(hole);
        }

        painter.Draw(this);
    }

    void ILiveVectors.Paint(SKCanvas canvas, Matrix3x2 matrix, float opacity)
    {
        var (scale, corner) = (matrix.M11, CornerRadius * matrix.M11);
        foreach (var hole in holes)
        {
            outline.SetRect(hole, corner, corner);
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        }
        dim.Color = Color.WithAlpha(Color.A * opacity);
        canvas.DrawRect(SKRectI.Round(new Rect(Vector2.Zero, LaidOutSize).Transformed(matrix)), dim);

        // The holes cut away the inner half of each stroke, so holes that overlap share one rim.
        (rim.Color, rim.StrokeWidth) = (RimColor.WithAlpha(RimColor.A * opacity), 2 * RimWidth * scale);
        foreach (var hole in holes)
        {
            outline.SetRect(hole, corner, corner);
            canvas.DrawRoundRect(outline, rim);
        }
    }

    protected override void OnDestroyed()
    {
        outline.Dispose();
        dim.Dispose();
        rim.Dispose();
    }
}
