/*
 * Drains SDL's event queue, keeping quit and damage flags for the caller and passing focus to the
 * world and other events to the input translator. After the queue is empty, Pump brings the
 * world's size and pause state into line with the window. TakeDamage reads and clears the damage
 * flag in one step, so each loss is reported once.
 */
using static SDL.SDL_EventType;

namespace Brimlet.Desktop;

/// <summary>Tells a world what happened to its window.</summary>
internal sealed unsafe class WindowEvents(Window window, World world)
{
    private readonly InputTranslator _input = new(world.Input, world.Viewport);
    /// <summary>
    /// Starts true, so the first TakeDamage asks for a picture.
    /// </summary>
    private bool _damaged = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether the window has lost its picture since the last call.</summary>
    public bool TakeDamage() => Interlocked.Exchange(ref _damaged, false);

    /// <summary>Sleeps until something happens, and handles it.</summary>
    public void Await()
    {
        // Given null, SDL leaves the event in the queue, where Pump then finds it.
        SDL_WaitEvent(null);
        Pump();
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // Compared once after the drain, so a burst of resize events causes a single Resize to the
        // latest size.
        var pixels = window.PixelSize;
        if (world.Viewport.SurfacePixels != new Vector2(pixels.Width, pixels.Height))
        {
            world.Resize(pixels.Width, pixels.Height);
            _damaged = true;
        }

        if (window.IsMinimised != world.IsPaused)
        {
            world.SetPaused(window.IsMinimised);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _damaged = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                _input.Translate(next, window.PixelDensity);
                break;
        }
    }
}
