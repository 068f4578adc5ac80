namespace Gloomkin.Engine;

/// <summary>How a label sets its text.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Where the text sits in the label: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Text that does not fit shrinks, down to this size.</summary>
    public float MinSize { get; init; } = 26;

    public bool Wraps { get; init; }

    public bool Uppercase { get; init; }

    /// <summary>The distance between baselines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The width of the outline, as a fraction of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
