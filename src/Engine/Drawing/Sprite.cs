using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>An SVG drawing, or one top-level group of it.</summary>
public sealed record Sprite(SvgFile File, string? Group = null) : Drawing
{
    public Framing Framing { get; init; }

    /// <summary>The size of the drawing in its own units.</summary>
    public Vector2 Size => Framing.Crop?.Size ?? File.Size;

    /// <summary>The drawing at a path under content/art, without its extension. It is read when first needed.</summary>
    public static Sprite Load(string path) => new(SvgFile.At(ContentFiles.FullPath($"art/{path}.svg")));

    public override void Preload()
    {
        if (!File.IsLoaded(Group))
            Runtime.Current.Options.PaintingPace.ReadAhead(() => File.Picture(Group));
    }

    public override bool IsSlow(float pixels) => base.IsSlow(pixels) || !File.IsLoaded(Group);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var source = Framing.Crop ?? new Rect(Vector2.Zero, File.Size);
        var fit = size / source.Size;
        var scale = Framing.Fit switch
        {
            Fit.Contain => new Vector2(MathF.Min(fit.X, fit.Y)),
            Fit.Cover => new Vector2(MathF.Max(fit.X, fit.Y)),
            _ => fit,
        };

        canvas.Save();
        var frame = new Rect(Vector2.Zero, size)
            .Intersection(new((size - source.Size * scale) / 2, source.Size * scale));
        using var outline = new SKRoundRect(frame, Framing.CornerRadius);
        canvas.ClipRoundRect(outline, antialias: Framing.CornerRadius > 0);
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-source.Center.X, -source.Center.Y);
        canvas.DrawPicture(File.Picture(Group));
        canvas.Restore();
    }
}
