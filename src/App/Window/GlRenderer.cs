/*
 * Puts a Skia canvas onto an SDL window through an OpenGL context. RequestFormat has to run before
 * the window exists; TryCreate then makes the context and Skia's binding to it, or returns null.
 * Each frame is a Begin, which hands out a canvas of the wanted size, and then a Present, which
 * flushes Skia and swaps. The surface is kept between frames and rebuilt when the size changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    const uint GlRendererName = 0x1F01, GlRgba8 = 0x8058;

    static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "basic render"];
    static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string driver)
    {
        this.window = window;
        this.context = context;
        (this.skia, Name) = (skia, $"OpenGL ({driver})");
    }

    /// <summary>
    /// False where there is plainly no GPU, which spares loading a software driver only to turn it down.
    /// </summary>
    public static bool MayHaveHardware => !OperatingSystem.IsLinux() || LinuxGpuDevices.Any(Path.Exists);

    public string Name { get; }

    /// <summary>What a swap leaves behind is undefined.</summary>
    public bool HoldsLastFrame => false;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlRenderer? TryCreate(SDL_Window* window, bool acceptsSoftware)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Creating the context also made it current on this thread, and glGetString needs a
        // current context to answer.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var driver = Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
        if (acceptsSoftware || !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            // GLX hands out an address for any name at all, and Skia would call the EGL ones.
            using var functions = GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                return new GlRenderer(window, context, skia, driver);
            }
        }
        // Reached when the driver is turned down or Skia cannot start. No renderer owns the
        // context yet, so it has to be destroyed here.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (skia.IsAbandoned)
            return null;
        if (size != surfaceSize)
        {
            surface?.Dispose();
            int stencilBits;
            // Asks what the context really got, since the 8 bits of RequestFormat are only a
            // request and Skia must be told the true number.
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits);
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; without it the picture would be upside down.
            using var target =
                new GRBackendRenderTarget(size.Width, size.Height, 0, stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            (surface, surfaceSize) =
                (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        // Skia batches its drawing, so it must be flushed before the swap or the frame would be
        // shown without it.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The order matters: the surface and Skia's resources are released while the context that
        // holds them still exists, and the context goes last.
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
