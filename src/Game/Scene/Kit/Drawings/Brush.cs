/*
 * Extends the canvas with the fills, strokes and shadow that the drawings share. The rectangle and
 * path data versions build a temporary path, pass it to the version that takes a path, and dispose
 * of it. Rounded and Shape hand their path to the caller, who has to dispose of it. Nothing is
 * kept between calls.
 */
using SkiaSharp;

namespace Gloomkin.Scene;

/// <summary>The few strokes that the kit's drawings are made of.</summary>
static class Brush
{
    public static SKPath Rounded(Rect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        // Caps the radius at half the shorter side, so that too large a value gives a pill: 100 by
        // 40 with radius 50 uses 20. Glow relies on this to get a circle from a square.
        radius = MathF.Min(radius, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>A shape from SVG path data.</summary>
    public static SKPath Shape(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    public static void Fill(this SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with one colour at the top turning into another at the bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath path, Color top, Color bottom)
    {
        // The gradient spans the path's own bounds, so the same two colours always run the full
        // height of the shape.
        using var shader = SKShader.CreateLinearGradient(
            new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void FillRadial(this SKCanvas canvas, SKPath path, float radius, params SKColor[] outwards)
    {
        // Centred on the path's bounds, with the colours evenly spaced: three lie at 0, half and
        // the whole radius. Beyond the radius the last colour continues.
        using var shader = SKShader.CreateRadialGradient(
            new(path.Bounds.MidX, path.Bounds.MidY), radius, outwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, Rect rect, float radius, Color color)
    {
        using var path = Rounded(rect, radius);
        canvas.Fill(path, color);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Color color, float width, float dash = 0)
    {
        // Null means a solid line, and using skips disposal for it. Dashes and gaps are equally
        // long before the round caps, which add half the width at both ends: a dash of 14 at width
        // 4 shows as 18 with gaps of 10.
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, Rect rect, float radius, Color color, float width, float dash = 0)
    {
        using var path = Rounded(rect, radius);
        canvas.Stroke(path, color, width, dash);
    }

    /// <summary>
    /// The data stays a FormattableString up to Shape, which formats it invariantly. With a plain
    /// string, a culture with decimal commas would write 0.5 as 0,5 and break the path.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, FormattableString data, Color color, float width, float dash = 0)
    {
        using var path = Shape(data);
        canvas.Stroke(path, color, width, dash);
    }

    /// <summary>The hard shadow that paper casts.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath path)
    {
        // Moves the canvas and not the path, then moves it back by the same amount, so the two
        // offsets must stay opposite. Call it before filling the shape, or the shadow covers it.
        canvas.Translate(6, 10);
        canvas.Fill(path, Theme.Ink.WithAlpha(0.4f));
        canvas.Translate(-6, -10);
    }
}
