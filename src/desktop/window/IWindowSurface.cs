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
    /// <paramref name="look"/> at the surface that the frame was painted on.
    /// </summary>
    void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null);

    /// <summary>A surface off the window, for pictures that are not shown.</summary>
    SKSurface NewSurface(SKSizeI pixels);
}
