namespace Gloomkin.Scene;

/// <summary>Ink and lamplight: the colours, type and measures of every screen.</summary>
public static class Theme
{
    public const float Margin = 24, Gap = 20, InkWidth = 5;

    public static readonly Color Ink = Color.Hex(0x1B1226), Shade = Color.Hex(0x2A0F33);
    public static readonly Color Night = Color.Hex(0x241A3D), Plum = Color.Hex(0x35285A), Dusk = Color.Hex(0x4B3F7A);
    public static readonly Color Fog = Color.Hex(0x8E9BC4), Mist = Color.Hex(0xCFC6E6), Pencil = Color.Hex(0x5A4560);
    public static readonly Color Lamp = Color.Hex(0xFFC857), Amber = Color.Hex(0xFF9F43), Rim = Color.Hex(0xFFD98A);
    public static readonly Color Cream = Color.Hex(0xFFF8E8), Paper = Color.Hex(0xF6E7C8), Manila = Color.Hex(0xE2C99B);
    public static readonly Color Brass = Color.Hex(0xC9973F), Bronze = Color.Hex(0x8A6123);
    public static readonly Color Red = Color.Hex(0xD8434E), StampRed = Color.Hex(0xB8323F), Green = Color.Hex(0x5FB36A);
    public static readonly Color Teal = Color.Hex(0x3FB8AF), Violet = Color.Hex(0x9B5DE5);

    /// <summary>Dims the round beneath a screen or a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.78f);

    /// <summary>Outlined cream capitals, for buttons, numbers and headings on anything dark or coloured.</summary>
    public static TextStyle Caps(float size) =>
        new(Font.Heading, size, Cream) { Uppercase = true, Outline = 0.11f, OutlineColor = Ink, LineHeight = 1.1f };

    /// <summary>Ink capitals, for headings on paper.</summary>
    public static TextStyle Heading(float size) => new(Font.Heading, size, Ink) { Uppercase = true, LineHeight = 1.1f };

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Sentence(float size = 30) => new(Font.Body, size, Ink) { Wraps = true, LineHeight = 1.3f };

    /// <summary>Lesser sentences on paper.</summary>
    public static TextStyle Pencilled(float size) => Sentence(size) with { Color = Pencil };

    /// <summary>Sentences on plum.</summary>
    public static TextStyle Note(float size = 30) => Sentence(size) with { Color = Mist };

    /// <summary>
    /// The window decides while a scene is built. What joins it later keeps to that, however the window is resized.
    /// </summary>
    public static bool IsPortrait => Singleton<ScreenOrientationManager>.Current is null
        ? Display.IsPortrait
        : ScreenOrientationManager.CurrentOrientation == ScreenOrientationType.Portrait;

    /// <summary>The value for the orientation that the scene is built in.</summary>
    public static T Pick<T>(T landscape, T portrait) => IsPortrait ? portrait : landscape;
}
