using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>The game's one window, and a canvas on its pixels. SDL lives as long as this does.</summary>
public sealed unsafe class Window : IDisposable
{
    internal const string Title = "Brimlet";
    private const int SmallestWidth = 270, SmallestHeight = 480;

    /// <summary>How much of the desktop's height a new window takes. The rest is room for its title bar.</summary>
    private const float DesktopShare = 0.9f;

    /// <summary>From this many pixels up the processor painter keeps every frame's pace.</summary>
    private const long LargeWindowPixels = 1080 * 1920;

    /// <summary>What the drivers that draw OpenGL on the processor call themselves.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "GDI Generic"];

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _handle;
    private IWindowSurface _surface;

    /// <summary>The software driver that draws OpenGL here, where the painter follows the window's size; null elsewhere.</summary>
    private string? _softwareRenderer;

    private bool _ignoresRefreshRate;

    internal Window((int Width, int Height)? size, Painting painting = Painting.Automatic)
    {
        using var hush = StandardError.Hush();
        StartVideo();
        var (width, height) = size ?? PortraitForDesktop();

        _handle = painting == Painting.Processor ? null : Create(width, height, GlSurface.PrepareWindow((long)width * height));
        if (_handle is not null && GlSurface.TryCreate(_handle) is { } accelerated)
        {
            _surface = accelerated;
            if (painting == Painting.Automatic && IsSoftware(accelerated.Renderer))
            {
                _softwareRenderer = accelerated.Renderer;
                FollowSize();
            }
        }
        else
        {
            if (painting != Painting.Processor)
            {
                Log.Warning($"There is no OpenGL, so the processor will draw. {SDL_GetError()}");
            }

            SDL_DestroyWindow(_handle);
            _handle = Create(width, height, ProcessorSurface.PrepareWindow());
            _surface = _handle is not null
                ? new ProcessorSurface(_handle)
                : throw new HostException($"no window would open: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_handle, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(_handle);
    }

    public bool UsesGl => _surface is GlSurface;

    /// <summary>
    /// Whether the processor paints a window of this size at less cost than OpenGL does. That is so only where OpenGL is
    /// itself drawn on the processor, and the window is large enough for the processor painter to keep pace: a smaller one
    /// spends a larger share of each frame on the work that comes before the pixels.
    /// </summary>
    internal static bool DrawsBetterOnProcessor(string renderer, SKSizeI pixels) => IsSoftware(renderer) && IsLarge(pixels);

    private static bool IsLarge(SKSizeI pixels) => (long)pixels.Width * pixels.Height >= LargeWindowPixels;

    private static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Under a software driver, changes painter where the window's size crosses the line between them.</summary>
    private void FollowSize()
    {
        var onProcessor = IsLarge(PixelSize);
        if (onProcessor == (_surface is ProcessorSurface))
        {
            return;
        }

        _surface.Dispose();
        if (onProcessor)
        {
            ProcessorSurface.PrepareWindow();
            _surface = new ProcessorSurface(_handle);
            Log.Info($"OpenGL is drawn in software here ({_softwareRenderer}), so the processor draws a window this large, at less cost.");
            return;
        }

        // The memory that the processor painted in would stand in OpenGL's way.
        SDL_DestroyWindowSurface(_handle);
        if (GlSurface.TryCreate(_handle) is not { } accelerated)
        {
            // Then the processor goes on drawing, whatever the size, rather than trying again on every frame.
            Log.Warning($"OpenGL would not draw again, so the processor goes on drawing. {SDL_GetError()}");
            _surface = new ProcessorSurface(_handle);
            _softwareRenderer = null;
            return;
        }

        _surface = accelerated;
        if (_ignoresRefreshRate)
        {
            IgnoreRefreshRate();
        }

        Log.Info("OpenGL draws again, as the window is smaller.");
    }

    internal bool IsMinimised => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to each of the points in which the system measures windows and the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    internal SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Whether the system's text input is on, with its input method or on-screen keyboard.</summary>
    internal bool TakesText
    {
        get => SDL_TextInputActive(_handle);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            }
        }
    }

    /// <summary>How many frames have been presented.</summary>
    internal long Presented { get; private set; }

    /// <summary>Whether the canvas that <see cref="BeginFrame"/> gave last still holds the frame presented last.</summary>
    internal bool KeptPixels => _surface.KeptPixels;

    /// <summary>The canvas for one frame, every pixel of which must be painted.</summary>
    public SKCanvas BeginFrame() => BeginFrame(whole: true);

    /// <summary>
    /// The canvas for one frame. Unless it has <see cref="KeptPixels"/>, every pixel must be painted, as they must where the
    /// frame is to be painted <paramref name="whole"/>.
    /// </summary>
    internal SKCanvas BeginFrame(bool whole)
    {
        if (_softwareRenderer is not null)
        {
            FollowSize();
        }

        return _surface.Begin(PixelSize, whole);
    }

    public void Present() => Present([]);

    /// <summary>Shows a frame that differs from the last one only in <paramref name="areas"/>; none means all of it.</summary>
    internal void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null)
    {
        _surface.Present(areas, look);
        Presented++;
    }

    /// <summary>A surface off the window, for pictures that are not shown.</summary>
    internal SKSurface NewSurface(SKSizeI pixels) => _surface.NewSurface(pixels);

    /// <summary>Lets <see cref="Present"/> return without waiting for the display, for measuring what a frame costs.</summary>
    public void IgnoreRefreshRate()
    {
        _ignoresRefreshRate = true;
        SDL_GL_SetSwapInterval(0);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "velkaro.brimlet");

        // Without this the click that focuses the window is lost.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A touch or a pen must arrive once, not as both a finger and the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // A puzzle in a window has no business keeping the screen awake or switching the desktop's effects off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // SDL's last resort is a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new HostException("there is no display to open a window on.");
        }
    }

    private static (int Width, int Height) PortraitForDesktop()
    {
        SDL_Rect desktop;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var step = (int)Math.Max(Math.Min(desktop.h * DesktopShare / 16, desktop.w / 9), SmallestHeight / 16);
        return (9 * step, 16 * step);
    }

    private static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, width, height, flags | CommonFlags);

    internal void SetIcon(Texture icon)
    {
        var image = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        for (var y = 0; y < icon.Height; y++)
        {
            for (var x = 0; x < icon.Width; x++)
            {
                var (red, green, blue, alpha) = icon.GetPixel(x, y);
                SDL_WriteSurfacePixelFloat(image, x, y, red, green, blue, alpha);
            }
        }

        SDL_SetWindowIcon(_handle, image);
        SDL_DestroySurface(image);
    }
}
