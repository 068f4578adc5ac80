/*
 * Keeps a corner and a size, and works the rest out from them.
 */
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static implicit operator SKRect(Rect rect) =>
        SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// The comparisons are strict: rectangles that only share an edge do not overlap, though
    /// Contains counts edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>
    /// Rectangles that lie apart give a negative size: x from 0 to 2 and from 5 to 6 yields a width
    /// of -3.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up how far each half side reaches along x and y: 4 by 2 turned 90 degrees gives (0,
        // 2) + (1, 0), so 2 by 4.
        var half = Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X / 2
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y / 2;
        return new(Vector2.Transform(Center, matrix) - half, 2 * half);
    }
}
