namespace Gloomkin.Engine;

/// <summary>Places its active children itself, except those that <see cref="Node.IgnoresLayout"/>.</summary>
public abstract class LayoutGroup(string name) : Node(name)
{
    public float Spacing { get; set => field = Changed(value); }

    public Padding Padding { get; set => field = Changed(value); }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => field = Changed(value); } = Anchor.Center;

    private protected List<Node> Cells => [.. Children.Where(child => child is { Active: true, IgnoresLayout: false })];

    private protected abstract void ArrangeCells(List<Node> cells, Vector2 room);

    private protected sealed override void ArrangeChildren()
    {
        ArrangeCells(Cells, LaidOutSize - Padding.Total);
        foreach (var child in Children.Where(child => child is { Active: true, IgnoresLayout: true }))
            child.ArrangeIn(LaidOutSize);
    }

    private protected T Changed<T>(T value)
    {
        InvalidateLayout();
        return value;
    }
}
