using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>A way of getting a painted frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas that <see cref="Begin"/> gave last still holds the frame presented last.</summary>
    bool KeptPixels { get; }

    SKCanvas Begin(SKSizeI pixels);

    /// <summary>Shows the frame, of which only <paramref name="areas"/> have changed since the last one.</summary>
    void Present(ReadOnlySpan<SKRectI> areas);
}
