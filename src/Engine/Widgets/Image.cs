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

    /// <summary>
    /// Whether it is a bar whose end at <see cref="FillFrom"/> is round. Any fill above nothing then shows that whole
    /// end, half its thickness, and the rest grows past it; otherwise a little would be a sliver of the curve.
    /// </summary>
    public bool RoundEnd { get; init; }

    protected override void OnStarted() => Drawing?.Preload();

    protected override void Paint(Painter painter)
    {
        framed ??= Drawing is Sprite sprite && Framing is { } framing ? sprite with { Framing = framing } : Drawing;
        if (framed is null || FillAmount <= 0)
            return;

        var along = FillFrom.X == 0.5f ? Vector2.UnitY : Vector2.UnitX;
        var length = Vector2.Dot(LaidOutSize, along);
        var end = RoundEnd ? MathF.Min(LaidOutSize.X, LaidOutSize.Y) / 2 : 0;
        var shown = LaidOutSize * (Vector2.One - along) + along * (end + (length - end) * FillAmount);
        var opacity = painter.Opacity;
        painter.Opacity *= Color.A;
        using (FillAmount < 1 ? painter.Clip(new Rect((LaidOutSize - shown) * FillFrom, shown)) : default)
            stamp.Draw(painter, framed, LaidOutSize, Color.WithAlpha(1), Grey);
        painter.Opacity = opacity;
    }
}
