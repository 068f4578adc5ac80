using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>The desktop's language, clipboard, browser and keyboard.</summary>
sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    public bool IsMobile => false;

    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Some addresses come from the backend, and the desktop would as readily run a file as show a page.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Warning($"Not a web address, so not opened: {url}");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
        else
            return true;
        return false;
    }

    public void SetTextInput(bool enabled) =>
        _ = enabled ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
}
