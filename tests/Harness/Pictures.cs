using SkiaSharp;

namespace Gloomkin.Harness;

/// <summary>Pictures kept for a person to look at.</summary>
public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
