using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>Paints on the processor, straight into the memory that the window shows.</summary>
internal sealed unsafe class ProcessorSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (nint Address, int Width, int Height) _memory;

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

    public SKCanvas Begin(SKSizeI pixels)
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
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, target->pixels, target->pitch);
            _canvas = _surface.Canvas;
        }

        return _canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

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
