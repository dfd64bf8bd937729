using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>A way of getting a painted frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas that <see cref="Begin"/> gave last still holds the frame presented last.</summary>
    bool KeptPixels { get; }

    /// <summary>
    /// The canvas for the next frame. One that will be painted <paramref name="whole"/> may go where painting is quickest,
    /// even if that keeps no pixels.
    /// </summary>
    SKCanvas Begin(SKSizeI pixels, bool whole);

    /// <summary>
    /// Shows the frame, of which only <paramref name="areas"/> have changed since the last one. Just before, lets
    /// <paramref name="look"/> read what the window will show.
    /// </summary>
    void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null);

    /// <summary>
    /// Whether the canvas that <see cref="Begin"/> gave last is the window's own, on which the driver may round a few
    /// colours a shade differently from a surface off the window.
    /// </summary>
    bool IsDirect { get; }

    /// <summary>A surface off the window, painted the way the window is.</summary>
    SKSurface NewSurface(SKSizeI pixels);
}
