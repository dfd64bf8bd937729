using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
internal sealed class Raster(SKImage image)
{
    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Size.X * Size.Y) * 4;

    public int LastFrame { get; set; }
}
