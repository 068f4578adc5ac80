/*
 * Keeps colours as unclamped floats through tinting and blending, and clamps and rounds them to
 * bytes only on conversion to SKColor.
 */
using System.Globalization;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>A colour whose four channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Red = new(1, 0, 0), Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = default;
        // This style admits neither signs nor spaces, and eight hex digits just fill a uint, so
        // nothing can overflow.
        if (html is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // With eight digits alpha is the lowest byte: #FF800040 gives FF8000 to Hex after the
        // shift, and 64 / 255, about 0.25, as alpha.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour that lies <paramref name="amount"/> of the way to another.</summary>
    public Color Towards(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// Clamping first keeps the result within 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
