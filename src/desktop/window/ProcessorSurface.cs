using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>Paints on the processor, straight into the memory that the window shows, which keeps its pixels.</summary>
internal sealed unsafe class ProcessorSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostRects = 16;

    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (nint Address, int Width, int Height) _memory;
    private SKImageInfo _layout;

    public bool KeptPixels { get; private set; }

    /// <summary>Returns the flags to create the window with.</summary>
    public static SDL_WindowFlags PrepareWindow()
    {
        // X11 takes pixels as they are. Left to itself, SDL would first reopen the window for each graphics driver it knows.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return default;
    }

    public SKCanvas Begin(SKSizeI pixels, bool whole)
    {
        // SDL replaces the memory when the window is resized.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new HostException($"the window cannot be drawn in: {SDL_GetError()}");
        }

        if (_canvas is null || _memory != (target->pixels, target->w, target->h))
        {
            _surface?.Dispose();
            _memory = (target->pixels, target->w, target->h);
            _layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(_layout, target->pixels, target->pitch);
            _canvas = _surface.Canvas;
            KeptPixels = false;
        }

        return _canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null)
    {
        look?.Invoke(_surface!);
        // The system takes only a few rectangles at a time.
        Span<SDL_Rect> rects = stackalloc SDL_Rect[Math.Min(areas.Length, MostRects)];
        if (areas.Length > MostRects || areas.IsEmpty)
        {
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            for (var i = 0; i < areas.Length; i++)
            {
                rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
            }

            fixed (SDL_Rect* first = rects)
            {
                SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
            }
        }

        KeptPixels = true;
    }

    public SKSurface NewSurface(SKSizeI pixels) =>
        SKSurface.Create(_layout with { Width = pixels.Width, Height = pixels.Height })
        ?? throw new HostException($"there can be no surface of {pixels.Width}x{pixels.Height} pixels.");

    public void Dispose() => _surface?.Dispose();

    // SDL names the channels of a pixel from its highest bits, Skia from its first byte.
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new HostException($"the display's colour format, {format}, is not supported."),
    };
}
