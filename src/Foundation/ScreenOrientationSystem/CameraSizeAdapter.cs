/*
 * Applies landscapeSize or portraitSize to the camera whenever the base class passes on an
 * orientation, at the start included.
 */
namespace Gloomkin;

/// <summary>A camera's orthographic size for each orientation.</summary>
public sealed class CameraSizeAdapter(Camera cam, float landscapeSize, float portraitSize) : ResponsiveUIElement
{
    protected override void HandleOrientationChange(ScreenOrientationType newOrientation) =>
        cam.OrthographicSize = Choose(newOrientation, landscapeSize, portraitSize);
}
