namespace Gloomkin;

/// <summary>A node's position, tilt and scale for each orientation. By default the node is its own.</summary>
public sealed class ResponsiveTransform(
    TransformProperties landscapeProperties,
    TransformProperties portraitProperties,
    Node? transformObj = null) : ResponsiveUIElement
{
    Node Target => transformObj ?? Node;

    public void CopyToPortrait() => portraitProperties.CopyFrom(Target);

    public void CopyToLandscape() => landscapeProperties.CopyFrom(Target);

    protected override void HandleOrientationChange(ScreenOrientationType newOrientation) =>
        Choose(newOrientation, landscapeProperties, portraitProperties).ApplyTo(Target);
}
