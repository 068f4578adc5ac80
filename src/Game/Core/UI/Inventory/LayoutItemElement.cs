namespace Gloomkin;

/// <summary>A square cell of a row, column or grid.</summary>
public sealed class LayoutItemElement : LayoutItem
{
    public override void UpdateSize(float size) => Node.Place = Place.Sized(MathF.Abs(size), MathF.Abs(size));
}
