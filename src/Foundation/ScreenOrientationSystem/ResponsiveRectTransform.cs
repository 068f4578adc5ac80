/*
 * Keeps two sets of place values and writes the one that fits to the target when the base class
 * passes on an orientation. The copy methods replace a stored set with the target's present place;
 * they move nothing, and the new values count from the next time that orientation is applied.
 */
namespace Gloomkin;

/// <summary>A node's place for each orientation. By default the node is its own.</summary>
public sealed class ResponsiveRectTransform(
    RectTransformProperties landscapeProperties,
    RectTransformProperties portraitProperties,
    Node? rectTransform = null) : ResponsiveUIElement
{
    Node Target => rectTransform ?? Node;

    public void CopyToPortrait() => portraitProperties = RectTransformProperties.CopyFrom(Target);

    public void CopyToLandscape() => landscapeProperties = RectTransformProperties.CopyFrom(Target);

    protected override void HandleOrientationChange(ScreenOrientationType newOrientation) =>
        Target.Place = Choose(newOrientation, landscapeProperties, portraitProperties).ToPlace();
}
