using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>A way of getting a painted frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas that <see cref="Begin"/> gave last still holds the frame presented last.</summary>
    bool KeptPixels { get; }

    SKCanvas Begin(SKSizeI pixels);

    /// <summary>
    /// Shows the frame, of which only <paramref name="areas"/> have changed since the last one. Just before, lets
    /// <paramref name="look"/> read what the window will show.
    /// </summary>
    void Present(ReadOnlySpan<SKRectI> areas, Action<SKSurface>? look = null);

    /// <summary>A surface off the window, painted the way the window is.</summary>
    SKSurface NewSurface(SKSizeI pixels);
}
