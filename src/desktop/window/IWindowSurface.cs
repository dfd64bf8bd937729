using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>A way of getting a painted frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The graphics context that the canvas draws through, or null on the processor.</summary>
    GRContext? Gpu { get; }

    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
