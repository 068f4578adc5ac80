/*
 * Paints a folder from back to front: two loose sheets, the cover with its shadow, then the dark
 * inside. TabWidth moves the tab's slope and the left edge of both sheets together, and the public
 * constants give the position of the inside.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>The case file that a screen opens in: a manila folder with a tab, loose sheets and a plum inside.</summary>
public sealed record Folder(float TabWidth) : Drawing
{
    public const float TabHeight = 84, Border = 22, InsideTop = 136;

    public override float Bleed => 14;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (w, h, t) = (size.X, size.Y, TabHeight);
        // The sheets reach 9 below the cover's top edge at TabHeight, so the cover, painted later,
        // hides their feet.
        PaintSheet(canvas, $"M{TabWidth + 110} {t + 9}V{t - 24}L{w - 130} {t - 44}V{t + 9}Z", Theme.Manila);
        PaintSheet(canvas, $"M{TabWidth + 190} {t + 9}V{t - 36}L{w - 60} {t - 16}V{t + 9}Z", Theme.Paper);

        // The tab rises from that edge to y 0, and its slope ends 64 to the right of TabWidth.
        using var cover = Brush.Shape($"""
            M0 26Q0 0 26 0H{TabWidth - 26}q20 0 30 18L{TabWidth + 34} {t - 16}q10 16 30 16
            H{w - 26}q26 0 26 26V{h - 26}q0 26 -26 26H26q-26 0 -26 -26Z
            """);
        canvas.Shadow(cover);
        canvas.Fill(cover, Color.Hex(0xDDB672), Color.Hex(0xBC8D48));
        canvas.Stroke(cover, Theme.Ink, 6);

        // For a folder of 1000 by 800 this is 956 by 642, starting at 22, 136.
        var inside = Rect.Between(new(Border, InsideTop), size - new Vector2(Border));
        canvas.Fill(inside, 18, Theme.Plum);
        canvas.Stroke(inside, 18, Theme.Ink, Theme.InkWidth);
    }

    static void PaintSheet(SKCanvas canvas, FormattableString outline, Color color)
    {
        using var sheet = Brush.Shape(outline);
        canvas.Fill(sheet, color);
        canvas.Stroke(sheet, Theme.Ink, Theme.InkWidth);
    }
}
