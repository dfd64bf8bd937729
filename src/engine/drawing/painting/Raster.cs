using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
internal sealed class Raster(Look look, SKImage image)
{
    public Look Look => look;

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Size.X * Size.Y) * 4;

    public int LastFrame { get; set; }

    public SKImage Tint(SKColor tint)
    {
        using var surface = Skia.NewSurface(image.Width, image.Height);
        surface.Canvas.DrawImage(image, 0, 0, Skia.Nearest);
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
