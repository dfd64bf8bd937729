/*
 * Stretches an image over the canvas it is given; from a file, the constructor learns only the
 * size and refuses what is no image, while damaged pixels surface at Prepare or the first Draw.
 */
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A PNG or JPEG file, decoded when it is first drawn, or a copy of a texture.</summary>
internal sealed class BitmapArt : Artwork
{
    private static readonly SKSamplingOptions _enlarging = new(SKCubicResampler.Mitchell);

    private readonly Lazy<SKImage> _image;

    public BitmapArt(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        _image = new(texture.ToImage());
    }

    public BitmapArt(ContentFolder content, string file)
    {
        using var codec = SKCodec.Create(Path.Combine(content.Root, file))
            ?? throw new ContentException(file, 0, "not a PNG or JPEG image");
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
        _image = new(() => Decode(content, file));
    }

    public override void Prepare() => _ = _image.Value;

    /// <summary>
    /// Width alone picks the filter: art 100 wide takes the cubic one at 101 and the mipmaps at
    /// 100, whatever its height.
    /// </summary>
    protected override void Draw(SKCanvas canvas, int width, int height) =>
        canvas.DrawImage(_image.Value, SKRect.Create(width, height), width > Size.X ? _enlarging : Skia.Mipmapped);

    private static SKImage Decode(ContentFolder content, string file)
    {
        try
        {
            return Texture.Decode(content.ReadBytes(file)).ToImage();
        }
        catch (InvalidDataException problem)
        {
            // The bytes carry no name, so the file is added here.
            throw new ContentException(file, 0, problem.Message);
        }
    }
}
