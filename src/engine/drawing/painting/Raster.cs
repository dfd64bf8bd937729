using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
internal sealed class Raster(Look look, SKImage image)
{
    private bool? _isOpaque;

    public Look Look => look;

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(Size.X * Size.Y) * 4;

    public int LastFrame { get; set; }

    /// <summary>Whether every pixel is opaque, so that it hides whatever lies under it. Worked out when first asked.</summary>
    public bool IsOpaque => _isOpaque ??= HasNoClearPixel(image);

    public SKImage Tint(SKColor tint)
    {
        using var surface = Skia.NewSurface(image.Width, image.Height);
        surface.Canvas.DrawImage(image, 0, 0, Skia.Nearest);
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private static bool HasNoClearPixel(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return true;
        }

        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) || !BitConverter.IsLittleEndian)
        {
            return false;
        }

        // Alpha is the last byte of each pixel in either order of the colours, and so the highest of its word.
        var words = pixels.GetPixelSpan<uint>();
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = words.Slice(row * pixels.RowBytes / sizeof(uint), pixels.Width);
            if (line.ContainsAnyExceptInRange(0xFF000000u, uint.MaxValue))
            {
                return false;
            }
        }

        return true;
    }
}
