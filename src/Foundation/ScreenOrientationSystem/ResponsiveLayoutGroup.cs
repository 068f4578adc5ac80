namespace Gloomkin;

/// <summary>A row's or column's settings for each orientation. Any other kind of group is left alone.</summary>
public sealed class ResponsiveLayoutGroup(
    LayoutGroupProperties portraitProperties,
    LayoutGroupProperties landscapeProperties,
    LayoutGroup? layoutGroup = null) : ResponsiveUIElement
{
    Node Target => layoutGroup ?? Node;

    public void CopyToPortrait() => portraitProperties.CopyFrom(Target);

    public void CopyToLandscape() => landscapeProperties.CopyFrom(Target);

    protected override void HandleOrientationChange(ScreenOrientationType newOrientation) =>
        Choose(newOrientation, landscapeProperties, portraitProperties).ApplyTo(Target);
}
