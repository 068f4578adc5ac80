using SkiaSharp;

namespace Gloomkin.Engine;

/// <summary>
/// Something to paint at any size. It is painted once for each size and scale and then copied, so it may be as
/// rich as it likes; equal drawings share one picture, so it must be a pure function of its members.
/// </summary>
public abstract record Drawing
{
    /// <summary>About a 300-pixel square: anything smaller paints faster than a frame would notice.</summary>
    const float QuickPixels = 100_000;

    /// <summary>How far it paints outside its rectangle: outlines, shadows, glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether painting it now would hold up the frame. If so it is painted on another thread.</summary>
    public virtual bool IsSlow(float pixels) => pixels > QuickPixels;

    /// <summary>Has whatever it is painted from read in the background, ahead of its first use.</summary>
    public virtual void Preload()
    {
    }

    /// <summary>Paints it from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
