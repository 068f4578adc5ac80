namespace Gloomkin.Engine;

public partial class Node
{
    Stamp? backgroundStamp;

    /// <summary>Drawn over its whole rectangle, beneath its children.</summary>
    public Drawing? Background { get; set; }

    /// <summary>From 0 to 1, for it and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what is below it is neither seen nor pressed outside its rectangle.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Whether it is drawn at all: active, and in no hidden view.</summary>
    public bool IsOnScreen => Scope is not null && !IsDestroyed && IsDrawn && Parent?.IsOnScreen != false;

    /// <summary>Whether a <see cref="Highlight"/> is on it or on something above it.</summary>
    internal bool IsHighlighted
    {
        get => field || Parent?.IsHighlighted == true;
        set;
    }

    internal virtual bool IsDrawn => Active;

    internal void Draw(Painter painter)
    {
        if (Background is not null)
            (backgroundStamp ??= new()).Draw(painter, Background, size);
        Paint(painter);
    }

    /// <summary>Draws the node itself, every frame, so it must not allocate.</summary>
    protected virtual void Paint(Painter painter)
    {
    }
}
