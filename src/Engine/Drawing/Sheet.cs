using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>Pixels to paint on, which become an image where they lie, since a copy would double the memory.</summary>
sealed class Sheet : IDisposable
{
    nint memory;

    public Sheet(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        memory = Marshal.AllocHGlobal(info.BytesSize);
        Bitmap.InstallPixels(info, memory);
    }

    public SKBitmap Bitmap { get; } = new();

    /// <summary>Keeps one part, with no gaps between its rows. The sheet is used up.</summary>
    public SKImage CutOut(SKRectI part, SKAlphaType alpha)
    {
        var info = Bitmap.Info.WithSize(part.Size).WithAlphaType(alpha);
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        for (var y = 0; y < part.Height; y++)
            pixels.Slice((part.Top + y) * Bitmap.Width + part.Left, part.Width).CopyTo(pixels[(y * part.Width)..]);

        using var kept = new SKPixmap(info, Marshal.ReAllocHGlobal(memory, info.BytesSize));
        memory = 0;
        return SKImage.FromPixels(kept, static (address, _) => Marshal.FreeHGlobal(address));
    }

    public void Dispose()
    {
        Bitmap.Dispose();
        Marshal.FreeHGlobal(memory);
    }
}
