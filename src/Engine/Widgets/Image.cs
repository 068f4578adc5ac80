namespace Gloomkin.Engine;

/// <summary>Shows a sprite or any other drawing, tinted, greyed or partly filled.</summary>
public sealed class Image(Drawing? drawing = null, string name = "") : Node(name)
{
    readonly Stamp stamp = new();
    Drawing? framed;

    public Drawing? Drawing
    {
        get;
        set
        {
            (field, framed) = (value, null);
            if (IsStarted)
                value?.Preload();
        }
    } = drawing;

    /// <summary>Applied to every sprite that it is given.</summary>
    public Framing? Framing { get; init; }

    /// <summary>Multiplies the drawing's colours. A new hue paints a new picture; a new alpha is free.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The edge from which it fills: the left, right, top or bottom of <see cref="Anchor"/>.</summary>
    public Vector2 FillFrom { get; init; } = Anchor.Left;

    protected override void OnStarted() => Drawing?.Preload();

    protected override void Paint(Painter painter)
    {
        framed ??= Drawing is Sprite sprite && Framing is { } framing ? sprite with { Framing = framing } : Drawing;
        if (framed is null || FillAmount <= 0)
            return;

        var shown = LaidOutSize * (FillFrom.X == 0.5f ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        var opacity = painter.Opacity;
        painter.Opacity *= Color.A;
        using (FillAmount < 1 ? painter.Clip(new Rect((LaidOutSize - shown) * FillFrom, shown)) : default)
            stamp.Draw(painter, framed, LaidOutSize, Color.WithAlpha(1), Grey);
        painter.Opacity = opacity;
    }
}
