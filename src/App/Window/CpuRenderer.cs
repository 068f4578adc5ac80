using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>
/// Draws straight into the window's own pixels, or through a copy where Skia cannot write their format.
/// </summary>
sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    SKSurface? surface;
    SDL_Surface* copy;
    (nint Pixels, int Width, int Height) wrapped;

    public string Name => "the CPU";

    public SKCanvas? Begin(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        if (wrapped != (target->pixels, target->w, target->h))
        {
            Dispose();
            wrapped = (target->pixels, target->w, target->h);
            if (target->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888))
                target = copy = SDL_CreateSurface(target->w, target->h, SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (copy is not null)
            SDL_BlitSurface(copy, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(copy);
        surface = null;
        copy = null;
    }
}
