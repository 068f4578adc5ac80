/*
 * Begin wraps the window's current surface for Skia and hands out its canvas; Present then sends
 * the drawn rectangles to the screen. The wrapping is kept from frame to frame and rebuilt only
 * when SDL's surface has other pixels or another size, so each frame must call Begin before
 * Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>
/// Draws straight into the window's own pixels, or through a copy where Skia cannot write their format. Those pixels
/// are kept between frames, so only what changed is drawn and sent to the screen.
/// </summary>
sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    SKSurface? surface;
    SDL_Surface* copy;
    (nint Pixels, int Width, int Height) wrapped;
    SDL_Rect[] rects = [];

    public string Name => "the CPU";

    /// <summary>
    /// GameWindow reads this after Begin, so a surface just rebuilt, which holds no earlier
    /// picture, is drawn whole.
    /// </summary>
    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Begin(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        if (wrapped != (target->pixels, target->w, target->h))
        {
            // The old Skia surface points into pixels that are no longer the window's, so it goes
            // before a new one is made.
            Dispose();
            wrapped = (target->pixels, target->w, target->h);
            // From here on target is the copy, so Skia gets the copy's pixels and pitch, while
            // wrapped still describes the window's own surface.
            if (target->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888))
                target = copy = SDL_CreateSurface(target->w, target->h, SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
        }
        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        HoldsLastFrame = surface is not null;
        // The array only grows, to twice the need, so that most frames allocate nothing; entries
        // past drawn.Count are stale and must not be passed on.
        if (rects.Length < drawn.Count)
            rects = new SDL_Rect[drawn.Count * 2];
        for (var i = 0; i < drawn.Count; i++)
            rects[i] = new() { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };

        fixed (SDL_Rect* first = rects)
        {
            // Without a copy Skia has already drawn into the window's pixels and nothing needs
            // moving.
            for (var i = 0; copy is not null && i < drawn.Count; i++)
                SDL_BlitSurface(copy, &first[i], SDL_GetWindowSurface(window), &first[i]);
            SDL_UpdateWindowSurfaceRects(window, first, drawn.Count);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(copy);
        surface = null;
        copy = null;
        HoldsLastFrame = false;
    }
}
