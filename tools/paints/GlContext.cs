using Brimlet.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brimlet.Tools;

/// <summary>
/// An OpenGL context of a hidden window's, made as the game's window makes its own, to paint on surfaces off the window.
/// It belongs to the thread that opened it.
/// </summary>
public sealed unsafe class GlContext : IDisposable
{
    private static readonly Lazy<string?> _unavailable = new(FindWhyUnavailable);

    private readonly SDL_Window* _window;
    private readonly GlSurface _gl;

    private GlContext(SDL_Window* window, GlSurface gl)
    {
        _window = window;
        _gl = gl;
    }

    /// <summary>Why no context can be opened here, or null if one can.</summary>
    public static string? Unavailable => _unavailable.Value;

    /// <summary>What the driver calls the renderer it draws with.</summary>
    public string Renderer => _gl.Renderer;

    /// <summary>Opens a context, or throws a <see cref="HostException"/> that says why there is none.</summary>
    public static GlContext Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            var problem = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException($"there is no display to open an OpenGL context on. {problem}");
        }

        var flags = GlSurface.PrepareWindow(64 * 64) | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Brimlet paints", 64, 64, flags);
        var gl = window is null ? null : GlSurface.TryCreate(window);
        if (gl is null)
        {
            var problem = SDL_GetError();
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new HostException($"no OpenGL context could be made. {problem}");
        }

        return new GlContext(window, gl);
    }

    /// <summary>The painters of a window that paints through OpenGL, on surfaces of this context.</summary>
    public PaintPair NewPair() => new GlPaintPair(this);

    public SKSurface NewSurface(SKSizeI size) => _gl.NewSurface(size);

    public void Dispose()
    {
        _gl.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static string? FindWhyUnavailable()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return "There is no display to open an OpenGL context on.";
        }

        try
        {
            using var context = Open();
            return null;
        }
        catch (HostException problem)
        {
            return $"OpenGL cannot paint here: {problem.Message}";
        }
    }

    /// <summary>The painters as a window that paints through OpenGL sets them: there round boxes are cut cleanly.</summary>
    private sealed class GlPaintPair(GlContext context)
        : PaintPair(new Painter { CutsBoxesCleanly = true, FadesTextsFromSheet = true }, new Painter())
    {
        protected override SKSurface NewSurface(SKSizeI size) => context.NewSurface(size);
    }
}
