using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>What the base library's matrix lacks.</summary>
public static class Matrices
{
    /// <summary>A flattened matrix has no inverse; it answers the identity rather than numbers that are none.</summary>
    public static Matrix3x2 Inverted(this Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
