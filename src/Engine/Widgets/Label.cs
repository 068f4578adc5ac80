namespace Gloomkin.Engine;

/// <summary>A text, plain or localised. It shrinks to fit, and is drawn literally unless it allows markup.</summary>
public sealed class Label(TextStyle style, string name = "") : Node(name)
{
    readonly Stamp stamp = new();
    TextBlock block = new("", style);
    LocalizedString? localized;
    Locale? shownLocale;
    (TextBlock? Block, float Width, Vector2 Size) measured;

    /// <summary>Setting it ends any binding to <see cref="Localized"/>.</summary>
    public string Text
    {
        get => Block.Text;
        set
        {
            localized = null;
            if (value != block.Text)
                Change(block with { Text = value });
        }
    }

    public LocalizedString? Localized
    {
        get => localized;
        set
        {
            (localized, shownLocale) = (value, Locales.Selected);
            Change(block with { Text = value?.Value ?? "" });
        }
    }

    public TextStyle Style
    {
        get => block.Style;
        set => Change(block with { Style = value });
    }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public Vector2 Alignment
    {
        get => Style.Alignment;
        set => Style = Style with { Alignment = value };
    }

    /// <summary>Whether colour and size tags work. Never for what a player typed.</summary>
    public bool AllowsMarkup
    {
        get => block.HasMarkup;
        init => block = block with { HasMarkup = value };
    }

    /// <summary>Whether the text is too large for the label even at its smallest size.</summary>
    public bool Overflows => Text != "" && !TextLayout.Fit(Block, Size).Fits(Size);

    /// <summary>How many lines its text takes at the size it is drawn at.</summary>
    public int LineCount => Text == "" ? 0 : TextLayout.Fit(Block, Size).Lines.Count;

    /// <summary>The size it sets its text at, once it has shrunk to fit.</summary>
    public float FittedSize => Text == "" ? Style.Size : TextLayout.Fit(Block, Size).FontSize;

    /// <summary>The width of its text on one line at full size.</summary>
    public float NaturalWidth => Measure(float.PositiveInfinity).X;

    TextBlock Block
    {
        get
        {
            if (localized is not null && !ReferenceEquals(shownLocale, Locales.Selected))
                (shownLocale, block) = (Locales.Selected, block with { Text = localized.Value });
            return block;
        }
    }

    protected override Vector2 Measure(float width)
    {
        if (!ReferenceEquals(measured.Block, Block) || measured.Width != width)
            measured = (Block, width, TextLayout.Fit(Block, new(width, float.PositiveInfinity)).Size);
        return measured.Size;
    }

    protected override void Paint(Painter painter)
    {
        if (Block.Text != "")
            stamp.Draw(painter, Block, LaidOutSize);
    }

    void Change(TextBlock value)
    {
        block = value;
        if (float.IsNaN(Place.Size.X + Place.Size.Y))
            InvalidateLayout();
    }
}
