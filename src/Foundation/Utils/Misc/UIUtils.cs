namespace BM.Utils;

/// <summary>Conversions between a camera's world and the interface.</summary>
public static class UIUtils
{
    /// <summary>Where a world point shows in a rectangle that covers the camera's view, from its pivot.</summary>
    public static Vector2 WorldToCanvasPosition(
        Camera cam, Node parentRectTransform, Vector2 worldPosition, Vector2 offset = default) =>
        offset + (cam.WorldToViewport(worldPosition) - parentRectTransform.Place.Pivot) * parentRectTransform.Size;
}
