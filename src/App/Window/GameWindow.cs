using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>The window and whatever draws into it. Where OpenGL fails, at first or later, the CPU takes over.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly Action<LogLevel, string> log;
    IRenderer renderer;
    bool isExposed;

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow((int Width, int Height) size, RendererChoice choice, Action<LogLevel, string> log)
    {
        this.log = log;
        StartVideo();
        var triesGl = choice == RendererChoice.Gl || choice == RendererChoice.Auto && GlRenderer.MayHaveHardware;
        IRenderer? gl = triesGl ? OpenForGl(size, acceptsSoftware: choice == RendererChoice.Gl) : null;
        renderer = gl ?? OpenForCpu(size);
        Show();
    }

    public SDL_Window* Handle { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one unit of the positions in mouse events.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    static bool IsX11 => SDL_GetCurrentVideoDriver() == "x11";

    public void Draw(Runtime runtime)
    {
        var size = Display.Size;
        if (renderer.Begin(new SKSizeI((int)size.X, (int)size.Y)) is { } canvas)
        {
            renderer.Present(runtime.Draw(canvas, holdsLastFrame: renderer.HoldsLastFrame && !isExposed));
            isExposed = false;
        }
        else if (renderer is GlRenderer)
        {
            var windowSize = size / Density;
            Close();
            renderer = OpenForCpu(((int)windowSize.X, (int)windowSize.Y));
            Show();
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Has the next frame shown whole, as the window system lost what was on the screen.</summary>
    public void Expose() => isExposed = true;

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Gloomkin", Program.Version, "gloomkin");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland's library complains on the terminal when it is tried in vain.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on.");

        // X11 has a plain framebuffer, which is faster than SDL's own route through OpenGL. Others may have none.
        if (IsX11)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    GlRenderer? OpenForGl((int Width, int Height) size, bool acceptsSoftware)
    {
        using var tolerance = IsX11 ? new IgnoredX11Errors() : null;
        GlRenderer.RequestFormat();
        Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlRenderer.TryCreate(Handle, acceptsSoftware) is { } gl)
            return gl;
        log(LogLevel.Warning, $"OpenGL has no usable driver. {SDL_GetError()}");
        SDL_DestroyWindow(Handle);
        return null;
    }

    CpuRenderer OpenForCpu((int Width, int Height) size)
    {
        Create(size, default);
        return Handle is null ? throw new StartException($"Cannot open a window: {SDL_GetError()}") : new(Handle);
    }

    void Create((int Width, int Height) size, SDL_WindowFlags extra) =>
        Handle =
            SDL_CreateWindow("Gloomkin", size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);

    void Show()
    {
        SDL_SetWindowMinimumSize(Handle, LaunchOptions.ShortestSide, LaunchOptions.ShortestSide);
        SDL_ShowWindow(Handle);
        log(LogLevel.Information, $"Drawing on {renderer.Name}");
    }

    void Close()
    {
        renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }
}
