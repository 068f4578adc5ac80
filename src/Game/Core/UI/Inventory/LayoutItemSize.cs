namespace Gloomkin;

/// <summary>A square that keeps its own anchors.</summary>
public sealed class LayoutItemSize : LayoutItem
{
    public override void UpdateSize(float size) =>
        Node.Place = Node.Place with { Size = Node.Place.Size + new Vector2(MathF.Abs(size)) - Node.Size };
}
