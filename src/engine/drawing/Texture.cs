using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Pixels in memory, eight bits a channel. As in an image file, (0, 0) is the top left one.</summary>
public sealed class Texture
{
    private readonly SKColor[] _pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _pixels = new SKColor[checked(width * height)];
    }

    public int Width { get; }

    public int Height { get; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG file's bytes; throws <see cref="InvalidDataException"/> if they are not a whole image.</summary>
    public static Texture Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a PNG or JPEG image");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return texture.Fill(address => codec.GetPixels(texture.Format, address) == SKCodecResult.Success);
    }

    public Color GetPixel(int x, int y) => _pixels[IndexOf(x, y)].ToColor();

    public void SetPixel(int x, int y, Color color) => _pixels[IndexOf(x, y)] = color.ToSkia();

    /// <summary>A smoothly filtered copy at another size.</summary>
    public Texture Scaled(int width, int height) => new BitmapArt(this).ToTexture(width, height);

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public void SavePng(string path)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, EncodePng());
    }

    internal static Texture From(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        return texture.Fill(address => image.ReadPixels(texture.Format, address));
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(_pixels.AsSpan()));

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? (y * Width) + x
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside {Width}x{Height} pixels.");

    private Texture Fill(Func<nint, bool> writeTo)
    {
        using var pinned = new PinnedGCHandle<SKColor[]>(_pixels);
        return writeTo(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0))
            ? this
            : throw new InvalidDataException("the image is damaged");
    }
}
