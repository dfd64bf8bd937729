/*
 * Filters SDL events and forwards them to the engine's input queue as finger presses, moves,
 * releases, scrolls, text and keys. Positions pass through the viewport's ToUnits as pixels,
 * whether they began as mouse points or as touch fractions. The only state kept between events is
 * the last left-button release, against which the next press is checked for an echo. Events that
 * match no case are dropped.
 */
using static SDL.SDL_EventType;

namespace Brimlet.Desktop;

/// <summary>Turns the mouse, the touch screen and the keyboard into the engine's fingers and keys.</summary>
internal sealed class InputTranslator(InputQueue input, Viewport viewport)
{
    /// <summary>SDL never gives a touch this identity.</summary>
    private const long MouseFinger = 0;

    /// <summary>
    /// Under an X11 window manager that grabs clicks, a very short one (a touchpad's tap) arrives twice, and would take
    /// two tiles. No hand presses again this soon after letting go.
    /// </summary>
    private const ulong EchoNanoseconds = 40_000_000;

    /// <summary>
    /// Until the first left release this is all zeros, so a press is then compared with time 0 at
    /// (0, 0).
    /// </summary>
    private SDL_MouseButtonEvent _lastRelease;

    public void Translate(in SDL_Event next, float pixelDensity)
    {
        switch (next.Type)
        {
            // Only the press is held back as an echo: the release that follows still reaches the
            // queue and becomes the new _lastRelease.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(next.button):
                input.Press(MouseFinger, MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                input.Move(MouseFinger, MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _lastRelease = next.button;
                input.Release(MouseFinger, MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when next.wheel.y != 0:
                input.Scroll(MouseAt(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            // The cast may turn a large unsigned ID negative, but the same cast on motion, release
            // and cancel keeps them matched to this finger.
            case SDL_EVENT_FINGER_DOWN:
                input.Press((long)next.tfinger.fingerID, TouchAt(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move((long)next.tfinger.fingerID, TouchAt(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release((long)next.tfinger.fingerID, TouchAt(next.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.Cancel((long)next.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
            // A key without a mapping gives null and is ignored. While a key is held, only those
            // in Repeats are sent again, so holding Enter presses it once.
            case SDL_EVENT_KEY_DOWN when KeyFor(next.key) is { } key && (!next.key.repeat || Repeats(key)):
                input.PressKey(key);
                break;
        }

        // Mouse events come in window points, so at a density of 2 the point (100, 50) becomes
        // pixel (200, 100) before ToUnits.
        Vector2 MouseAt(float x, float y) => viewport.ToUnits(new Vector2(x, y) * pixelDensity);
    }

    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    /// <summary>
    /// Ctrl only adds meanings: CommandFor falls back to the plain table, so Ctrl+Left is still
    /// Left, while A without Ctrl gives null.
    /// </summary>
    private static Key? KeyFor(in SDL_KeyboardEvent press) => (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0
        ? CommandFor(press.key)
        : KeyFor(press.key);

    // Held with Ctrl, the letters of a text field's commands.
    private static Key? CommandFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.SelectAll,
        SDL_Keycode.SDLK_C => Key.Copy,
        SDL_Keycode.SDLK_X => Key.Cut,
        SDL_Keycode.SDLK_V => Key.Paste,
        _ => KeyFor(code),
    };

    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => null,
    };

    /// <summary>
    /// Times are unsigned nanoseconds: a press 30,000,000 after the release at exactly the same
    /// point is an echo, one 40,000,000 after is not. A press stamped before the release wraps to a
    /// huge difference and passes.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - _lastRelease.timestamp < EchoNanoseconds && (press.x, press.y) == (_lastRelease.x, _lastRelease.y);

    // A touch is given in fractions of the window.
    private Vector2 TouchAt(in SDL_TouchFingerEvent touch) => viewport.ToUnits(new Vector2(touch.x, touch.y) * viewport.SurfacePixels);
}
