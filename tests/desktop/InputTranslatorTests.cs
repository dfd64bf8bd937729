/*
 * Checks how SDL events become fingers and text commands in the game's world. Each test builds
 * events with Mouse, Finger or a key literal, and Send translates them all before it steps the
 * world once. The constructor's handlers record each finger event with its position in _heard, in
 * order of arrival, while key tests read the world's Input.Keys. The window is wider than the
 * game's screen and has two pixels to a point, so a wrong offset or scale shows up in the
 * positions.
 */
using Brimlet.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Brimlet.Tests;

public sealed class InputTranslatorTests : IDisposable
{
    /// <summary>
    /// Mouse positions are multiplied by this to get pixels, while touches come as fractions of the
    /// window.
    /// </summary>
    private const float PixelDensity = 2;

    private readonly World _world = new(new WorldOptions { DataFolder = "" });
    private readonly InputTranslator _translator;
    private readonly List<(string What, Vector2 Where)> _heard = [];

    public InputTranslatorTests()
    {
        // The screen is the middle 720 pixels, at two units to a pixel.
        _world.Resize(2000, 960);
        _translator = new InputTranslator(_world.Input, _world.Viewport);
        Touch.FingerDown += finger => _heard.Add(("down", finger.ScreenPosition));
        Touch.FingerUp += finger => _heard.Add(("up", finger.ScreenPosition));
        Touch.FingerCancel += finger => _heard.Add(("cancel", finger.ScreenPosition));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheMouseAndEachTouchAreSeparateFingersOnADenseWideWindow()
    {
        Send(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 1000),
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.25f),
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.5f, 0.75f),
            Finger(SDL_EVENT_FINGER_UP, 1, 0.5f, 0.5f),
            Finger(SDL_EVENT_FINGER_CANCELED, 2, 0, 0),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 1100));

        // The mouse at (330, 100) is pixel (660, 200). The screen starts at pixel (2000 - 720) / 2
        // = 640, so x is 20 * 2 = 40; y counts from the bottom, so it is (960 - 200) * 2 = 1520.
        // The canceled touch is heard where it was last seen, (720, 480), not at the 0, 0 its
        // event carries.
        Assert.Equal(
            [
                ("down", new(40, 1520)), ("down", new(720, 1440)), ("down", new(720, 480)),
                ("up", new(720, 960)), ("cancel", new(720, 480)), ("up", new(40, 1520)),
            ],
            _heard);
    }

    /// <summary>
    /// A second click is an echo only if it is both soon and near: 1 millisecond later at the same
    /// spot is swallowed, but 70 points away or 70 milliseconds later it counts.
    /// </summary>
    [Theory]
    [InlineData(1, 330, 1)]
    [InlineData(1, 400, 2)]
    [InlineData(70, 330, 2)]
    public void AnEchoedClickCountsOnceAndADoubleClickTwice(ulong gapMilliseconds, float secondX, int clicks)
    {
        Send(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 1000),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 1000),
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 1000 + gapMilliseconds, secondX),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 1000 + gapMilliseconds, secondX));

        // Each click that counts is heard twice, as a down and an up.
        Assert.Equal(2 * clicks, _heard.Count);
    }

    /// <summary>
    /// Either Ctrl key works, and Shift held with it changes nothing. V without Ctrl gives no key,
    /// while Backspace stays Backspace under Ctrl.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL, Key.SelectAll)]
    [InlineData(SDL_Keycode.SDLK_C, SDL_Keymod.SDL_KMOD_RCTRL, Key.Copy)]
    [InlineData(SDL_Keycode.SDLK_X, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_SHIFT, Key.Cut)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_NONE, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_LCTRL, Key.Backspace)]
    public void CtrlMakesTheLettersOfATextFieldsCommands(SDL_Keycode code, SDL_Keymod held, Key? key)
    {
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, mod = held, down = true } });

        Assert.Equal(key is null ? [] : [key.Value], _world.Input.Keys);
    }

    /// <summary>
    /// SDL timestamps are in nanoseconds, hence the factor of a million. The position is in window
    /// points, before the pixel density is applied.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, ulong milliseconds, float x = 330) =>
        new() { button = new() { type = type, timestamp = milliseconds * 1_000_000, button = SDL3.SDL_BUTTON_LEFT, x = x, y = 100 } };

    /// <summary>
    /// SDL gives touch positions as fractions of the window from 0 to 1, so 0.5 across 2000 pixels
    /// is pixel 1000.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } };

    private void Send(params SDL_Event[] events)
    {
        // All events go in before the single step, so a down and its up must both survive within
        // one frame.
        Array.ForEach(events, next => _translator.Translate(next, PixelDensity));
        _world.Step(0.01);
    }
}
