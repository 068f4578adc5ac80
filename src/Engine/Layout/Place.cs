namespace Gloomkin.Engine;

/// <summary>
/// A rectangle anchored in its parent. Anchors and pivot are fractions from the top left; where the two anchors differ,
/// the rectangle stretches between them and <see cref="Size"/> is added to that.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>In place of a width or a height: as large as the content.</summary>
    public const float Auto = float.NaN;

    /// <summary>The same corner, edge or centre of it and of its parent, a given distance apart.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new(x, y), new(width, height));

    /// <summary>Its centre at a distance from an anchor of its parent.</summary>
    public static Place Around(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Anchor.Center, new(x, y), new(width, height));

    /// <summary>Centred, or a cell of that size in a row or column.</summary>
    public static Place Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, Anchor.Center,
        new((left - right) / 2, (top - bottom) / 2), new(-left - right, -top - bottom));

    /// <summary>A strip across the top, inset from that edge; also a full-width cell of a column.</summary>
    public static Place Top(float height, float inset = 0, float left = 0, float right = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new((left - right) / 2, inset), new(-left - right, height));

    public static Place Bottom(float height, float inset = 0, float left = 0, float right = 0) => new(
        Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom,
        new((left - right) / 2, -inset), new(-left - right, height));

    /// <summary>A strip down the left, inset from that edge; also a full-height cell of a row.</summary>
    public static Place Left(float width, float inset = 0, float top = 0, float bottom = 0) =>
        new(Anchor.TopLeft, Anchor.BottomLeft, Anchor.Left, new(inset, (top - bottom) / 2), new(width, -top - bottom));

    public static Place Right(float width, float inset = 0, float top = 0, float bottom = 0) => new(
        Anchor.TopRight, Anchor.BottomRight, Anchor.Right,
        new(-inset, (top - bottom) / 2), new(width, -top - bottom));
}
