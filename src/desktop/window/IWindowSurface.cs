using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>A way of getting a painted frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
