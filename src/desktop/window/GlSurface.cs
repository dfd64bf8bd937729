using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>
/// Paints frames through OpenGL into the window's back buffer. Where the driver can show part of it without a swap, a
/// frame that repaints only what changed goes there too, as the back buffer keeps its pixels until the next swap, and only
/// the changed rectangles are shown. Elsewhere such a frame goes into a frame of its own, which keeps them, and that is
/// copied whole into the back buffer and swapped.
/// </summary>
internal sealed unsafe partial class GlSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>The textures that are kept add up to this many windows full of pixels.</summary>
    private const int CachedScreens = 16;

    /// <summary>
    /// A driver that draws OpenGL on the processor starts a thread for each core, and wakes every one of them for each frame
    /// it paints, however little has changed. Past a thread for this many of a window's pixels a whole frame comes no
    /// sooner, while each frame at rest costs more for every thread woken.
    /// </summary>
    private const long PixelsEachSoftwareThread = 64 * 1024;

    /// <summary>What the software driver reads, once, for the threads it is to draw with.</summary>
    private const string SoftwareThreads = "LP_NUM_THREADS";

    /// <summary>
    /// Skia draws a turned border, or clips to a turned round box, with a stencil buffer where it has one, and then its edge
    /// pixels depend on what else it drew before, so that a frame painted in part came out unlike the whole paint of it.
    /// Without, it draws them from coverage masks made on the processor, alike each time and as the processor paints them.
    /// </summary>
    private static readonly GRContextOptions _options = new() { AvoidStencilBuffers = true };

    private readonly SDL_Window* _sdlWindow;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _window;
    private SKSurface? _frame;
    private SKSizeI _size;

    /// <summary>Whether the frame being painted is whole and will be swapped, which leaves nothing kept behind.</summary>
    private bool _isDirect;

    /// <summary>Whether the kept frame holds what the window showed last.</summary>
    private bool _isFrameCurrent;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _sdlWindow = window;
        _gl = gl;
        _skia = skia;
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Renderer = name is null ? "" : Marshal.PtrToStringUTF8((nint)name(GlRenderer)) ?? "";
        SDL_GL_SetSwapInterval(1);
        FindPartialShow();
    }

    /// <summary>
    /// Asks for the buffers that Skia needs, and returns the flag to create a window with. Called before the first window is
    /// made, it sets how many threads a software driver draws with for a window of this many pixels.
    /// </summary>
    public static SDL_WindowFlags PrepareWindow(long pixels)
    {
        LimitSoftwareThreads(pixels);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // With an alpha channel some desktops would show through the window.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    /// <summary>
    /// Gives a software driver a thread for each share of the window's pixels, and no more than the cores that the process
    /// may use, unless its threads are set already.
    /// </summary>
    private static void LimitSoftwareThreads(long pixels)
    {
        var threads = Math.Clamp(pixels / PixelsEachSoftwareThread, 1, Environment.ProcessorCount);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(SoftwareThreads) is null)
        {
            // The driver reads the C library's environment, which the runtime's own copy of it does not reach.
            _ = SetEnvironment(SoftwareThreads, threads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // X11 answers any name with some address, and Skia would crash calling the EGL functions it seemed to have.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions, _options) is { } skia)
        {
            return new GlSurface(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>What the driver calls the renderer it draws with.</summary>
    public string Renderer { get; }

    public bool KeptPixels => _showPart is not null ? _isBackCurrent : !_isDirect && _isFrameCurrent;

    private delegate* unmanaged<nint> _currentDisplay;
    private delegate* unmanaged<nuint> _currentDrawable;

    /// <summary>Shows a rectangle of the back buffer, counted from its bottom left corner, and leaves the back buffer as it is.</summary>
    private delegate* unmanaged<nint, nuint, int, int, int, int, void> _showPart;

    /// <summary>Whether the back buffer holds the frame that was shown last, as nothing has swapped it since.</summary>
    private bool _isBackCurrent;

    /// <summary>Finds the way to show part of the back buffer without swapping it, where X11's OpenGL has one.</summary>
    private void FindPartialShow()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        var display = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display is null || extensions is null)
        {
            return;
        }

        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(_sdlWindow), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = Marshal.PtrToStringUTF8((nint)extensions(display(), screen)) ?? "";
        if (names.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
        {
            _currentDisplay = display;
            _currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
            _showPart = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        }
    }

    public SKCanvas Begin(SKSizeI pixels, bool whole)
    {
        if (_frame is null || _window is null || pixels != _size)
        {
            if (_window is not null)
            {
                TakeNewSize();
            }

            DisposeSurfaces();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, stencilBits: 0, backBuffer);
            _window = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _frame = _showPart is null ? NewSurface(pixels) : _window;
            if (_window is null || _frame is null)
            {
                throw new HostException($"the graphics driver cannot draw {pixels.Width}x{pixels.Height} pixels.");
            }

            _size = pixels;
            _skia.SetResourceCacheLimit((long)CachedScreens * sizeof(int) * pixels.Width * pixels.Height);
            (_isFrameCurrent, _isBackCurrent) = (false, false);
        }

        _isDirect = whole;
        return whole ? _window.Canvas : _frame.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null)
    {
        var painted = _isDirect ? _window! : _frame!;
        if (painted != _window)
        {
            // After a swap the back buffer holds nothing that can be relied on, so it takes the whole frame.
            _window!.Canvas.DrawSurface(_frame, 0, 0, _copy);
        }

        _skia.Flush();
        look?.Invoke(painted);
        if (_isDirect || _showPart is null)
        {
            SDL_GL_SwapWindow(_sdlWindow);
            _isBackCurrent = false;
        }
        else
        {
            // Shown without a swap, the back buffer keeps the frame, and the next one needs only what changes in it.
            var (display, drawable) = (_currentDisplay(), _currentDrawable());
            foreach (var area in _isBackCurrent && !areas.IsEmpty ? areas : [new SKRectI(0, 0, _size.Width, _size.Height)])
            {
                _showPart(display, drawable, area.Left, _size.Height - area.Bottom, area.Width, area.Height);
            }

            _isBackCurrent = true;
        }

        _isFrameCurrent = !_isDirect;
    }

    /// <summary>
    /// Lets the driver take the window's new size before anything is painted at it. A driver that draws on the processor
    /// asks the window for its size only after a swap, and showing part of the back buffer is no swap: a frame painted
    /// before one would land in a buffer of the old size, and the first draw after the buffer changes under a surface that
    /// has drawn already is lost. A swap now shows once more the frame that the back buffer holds.
    /// </summary>
    private void TakeNewSize() => SDL_GL_SwapWindow(_sdlWindow);

    private void DisposeSurfaces()
    {
        if (_frame != _window)
        {
            _frame?.Dispose();
        }

        _window?.Dispose();
    }

    public SKSurface NewSurface(SKSizeI pixels) =>
        SKSurface.Create(_skia, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new HostException($"the graphics driver cannot draw {pixels.Width}x{pixels.Height} pixels.");

    public void Dispose()
    {
        _copy.Dispose();
        DisposeSurfaces();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
