/*
 * Drains SDL's event queue and turns the events into calls on Input, Application and the window.
 * Pump is the way in: it passes what is queued to Handle, which leaves key presses to Press and
 * fingers to Feel, and afterwards stores the window's pixel size in Display.Size. Mouse positions
 * are scaled by the window's density and finger positions by Display.Size, so both reach Input in
 * pixels.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Gloomkin.App;

/// <summary>Hands the window's events to the engine.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Lies outside the picture, whose coordinates start at 0, and so stands for a pointer that is
    /// over nothing.
    /// </summary>
    static readonly Vector2 Nowhere = new(-1);

    /// <summary>Sleeps until there is an event to pump, or for this long.</summary>
    public static void WaitForOne(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        Display.Size = window.PixelSize;
    }

    static void Press(SDL_KeyboardEvent key)
    {
        // Right Alt arrives as Ctrl and Alt on some systems, and types letters.
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // The guards decide what a held key does: Escape and Enter count once, while the arrows
        // and the deleting keys repeat. Ctrl+C gives Copy, but Ctrl+Alt+C leaves command false,
        // falls through to null and feeds no key, so that any letter it types can arrive as text
        // input instead.
        Key? meaning = key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => Key.Enter,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
        if (meaning is not null)
            Input.FeedKey(meaning.Value, shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>SDL reports the first finger as the mouse too. A touchpad's fingers are not on the picture.</summary>
    static void Feel(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // SDL gives a finger's place as fractions of the window from 0 to 1: (0.5, 0.25) on a
        // picture of 1920 by 1080 becomes (960, 270).
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.FeedTouch(new Touch((long)finger.fingerID, new Vector2(finger.x, finger.y) * Display.Size, phase));
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !Application.IsQuitting:
                Application.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            // While the button is held the pointer stays where it was, so a drag that crosses the
            // window's edge does not jump to Nowhere.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.Held:
                Input.FeedMove(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(InPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedDown(InPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedUp(InPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Feel(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Feel(e.tfinger, TouchPhase.Moved);
                break;
            // A cancelled finger ends like a lifted one; otherwise its touch would stay begun with
            // no end to follow.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Feel(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in window units, which are not pixels on a dense display: at a density
    /// of 2, (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.Density;
}
