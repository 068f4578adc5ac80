using SkiaSharp;

namespace Gloomkin.App;

/// <summary>
/// The window's icon. It is painted on another thread from the moment that it is made, which also gets the slow first
/// use of the SVG reader over with before the game's own pictures need it.
/// </summary>
sealed class WindowIcon
{
    public const string Name = "window_icon";

    const int Side = 128;

    readonly Task<SKBitmap> painting = Task.Run(Paint);

    public async Task ShowOn(GameWindow window)
    {
        using var icon = await painting;
        window.SetIcon(icon);
    }

    static SKBitmap Paint()
    {
        var sprite = new Sprite(SvgFile.At(Path.Combine(AppContext.BaseDirectory, "content", "art", $"{Name}.svg")));
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        sprite.Paint(surface.Canvas, new Vector2(Side));
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
