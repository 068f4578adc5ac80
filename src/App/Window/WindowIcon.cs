using SkiaSharp;

namespace Gloomkin.App;

/// <summary>The window's icon, painted away from the game's thread because the first SVG of a run is slow to read.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static async Task Apply(GameWindow window)
    {
        var sprite = Sprite.Load("window_icon");
        using var icon = await Task.Run(() => Paint(sprite));
        window.SetIcon(icon);
    }

    static SKBitmap Paint(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        sprite.Paint(surface.Canvas, new Vector2(Side));
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
