using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gloomkin.Engine;

/// <summary>One of the game's own typefaces. Usable from any thread.</summary>
public sealed class Font
{
    /// <summary>Words are shaped once at this size and scaled from there.</summary>
    const float ShapingSize = 512;

    const int MaxWords = 4000;

    readonly Lazy<(SKFont Font, SKShaper Shaper)> face;
    readonly Dictionary<string, ShapedWord> words = [];

    Font(string resource) => face = new(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var typeface = SKTypeface.FromData(SKData.Create(stream));
        return (new SKFont(typeface, ShapingSize), new SKShaper(typeface));
    });

    public static Font Heading { get; } = new("OpenSans_Condensed-ExtraBold");

    public static Font Body { get; } = new("OpenSans-SemiBold");

    public static Font Bold { get; } = new("OpenSans-Bold");

    public static Font Italic { get; } = new("OpenSans-SemiBoldItalic");

    /// <summary>The width of one line of plain text.</summary>
    public float Width(string text, float size) => Shape(text).Width * size;

    internal SKFont Sized(float size) => new(face.Value.Font.Typeface, size)
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    internal ShapedWord Shape(string word)
    {
        lock (words)
        {
            if (words.TryGetValue(word, out var known))
                return known;
            if (words.Count >= MaxWords)
                words.Clear();

            var shaped = face.Value.Shaper.Shape(word, face.Value.Font);
            return words[word] = new ShapedWord(
                [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)],
                shaped.Width / ShapingSize);
        }
    }
}

/// <summary>A word's glyphs and their places at size 1.</summary>
sealed record ShapedWord(ushort[] Glyphs, Vector2[] Places, float Width);
