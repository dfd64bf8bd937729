using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A piece of art at one size in pixels.</summary>
internal sealed class Raster(Look look, SKImage image) : IDisposable
{
    private bool? _isOpaque;
    private SKImage? _mipmapped;

    public Look Look => look;

    public SKImage Image => image;

    /// <summary>
    /// The same pixels as an image of their own, to draw with mipmaps. Through OpenGL an image keeps the texture it was
    /// first drawn from: if that had no mipmaps, the GPU makes them when it is first drawn with them, and they differ a
    /// little from those made with the texture, so that what a picture looks like would hang on what was drawn before.
    /// An image drawn only one way always looks the same. It shares the pixels, and is made when first asked for.
    /// </summary>
    public SKImage Mipmapped => _mipmapped ??= Share(image);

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

    public void Dispose()
    {
        _mipmapped?.Dispose();
        image.Dispose();
    }

    private static SKImage Share(SKImage image)
    {
        using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("A raster's pixels are in memory.");
        return SKImage.FromPixels(pixels);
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
