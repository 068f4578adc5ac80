using SkiaSharp;

namespace Gloomkin.Tools;

/// <summary>Where a button is, and its usual colour, by which it is known on a real screen.</summary>
sealed record Landmark(Rect Area, Vector3 Colour)
{
    /// <summary>Out of 255. It allows for the button's idle animation.</summary>
    const float Tolerance = 20;

    public static Landmark Of(Rect area, SKBitmap picture) => new(area, MedianColour(area, picture));

    public bool IsIn(SKBitmap picture) => Vector3.Distance(Colour, MedianColour(Area, picture)) < Tolerance;

    /// <summary>Unlike the mean, it hardly depends on the words that the button bears.</summary>
    static Vector3 MedianColour(Rect area, SKBitmap picture)
    {
        using var patch = new SKBitmap();
        picture.ExtractSubset(patch, SKRectI.Round(area));
        var pixels = patch.Pixels;
        return new(Median(pixel => pixel.Red), Median(pixel => pixel.Green), Median(pixel => pixel.Blue));

        byte Median(Func<SKColor, byte> channel) => pixels.Select(channel).Median();
    }
}
