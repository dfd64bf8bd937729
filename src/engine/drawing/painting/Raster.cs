using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
internal sealed class Raster(Look look, SKImage image) : IDisposable
{
    private const int PixelBytes = 4;

    public Look Look => look;

    public SKImage Image => image;

    /// <summary>A copy of a texture with its smaller levels, once one was drawn much smaller than itself.</summary>
    public SKImage? Mipmapped { get; private set; }

    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>What its pixels take, the smaller levels included.</summary>
    public long Bytes { get; private set; } = (long)image.Width * image.Height * PixelBytes;

    public int LastFrame { get; set; }

    /// <summary>Keeps a copy with smaller levels, and returns the bytes that it adds.</summary>
    public long AddMipmapped(SKImage copy)
    {
        Mipmapped = copy;

        // Each level has a quarter of the pixels of the one above.
        var added = Bytes / 3;
        Bytes += added;
        return added;
    }

    /// <summary>A copy with the tint painted in, made where the image lives: on the processor, or in the graphics context.</summary>
    public SKImage Tint(SKColor tint, GRContext? gpu)
    {
        using var surface = gpu is null
            ? Skia.NewSurface(image.Width, image.Height)
            : SKSurface.Create(gpu, budgeted: true, new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.DrawImage(image, 0, 0, Skia.Nearest);
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        image.Dispose();
        Mipmapped?.Dispose();
    }
}
