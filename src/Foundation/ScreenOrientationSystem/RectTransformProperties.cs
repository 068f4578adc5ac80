/*
 * Carries the layout values of a node between Place and the responsive components. A value made
 * from a Place has no offsets, so ToPlace gives that same place back.
 */
namespace Gloomkin;

/// <summary>A <see cref="Place"/>. Its corners' offsets, where given, win over its position and size.</summary>
public readonly record struct RectTransformProperties(
    Vector2 anchorMin,
    Vector2 anchorMax,
    Vector2 anchoredPosition,
    Vector2 sizeDelta,
    Vector2? offsetMin,
    Vector2? offsetMax,
    Vector2 pivot)
{
    public static implicit operator RectTransformProperties(Place place) =>
        new(place.AnchorMin, place.AnchorMax, place.Position, place.Size, null, null, place.Pivot);

    public static RectTransformProperties CopyFrom(Node rectTransform) => rectTransform.Place;

    public Place ToPlace()
    {
        if (offsetMin is null && offsetMax is null)
            return new Place(anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);

        // A missing corner is worked out from position and size. On one axis, position 10, size
        // 100 and pivot 0.5 give -40 to 60; with offsetMin 0 the result is size 60 at position 30.
        var min = offsetMin ?? anchoredPosition - sizeDelta * pivot;
        var max = offsetMax ?? anchoredPosition + sizeDelta * (Vector2.One - pivot);
        return new Place(anchorMin, anchorMax, pivot, min + (max - min) * pivot, max - min);
    }
}
