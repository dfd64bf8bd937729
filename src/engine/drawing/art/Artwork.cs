using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>What a sprite shows. It never changes, so any thread of any run may draw it.</summary>
internal abstract class Artwork
{
    private const int ThumbnailSide = 32;

    private readonly Lazy<Texture> _texture;
    private readonly Lazy<Texture> _thumbnail;

    protected Artwork()
    {
        _texture = new(() => ToTexture((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y)));
        _thumbnail = new(() => ToTexture(ThumbnailSide, ThumbnailSide));
    }

    public Vector2 Size { get; protected init; }

    public Texture Texture => _texture.Value;

    /// <summary>A few pixels that tell roughly which colour is where.</summary>
    public Texture Thumbnail => _thumbnail.Value;

    /// <summary>Does the slow reading now, instead of at the first drawing.</summary>
    public abstract void Prepare();

    public SKImage Rasterise(int width, int height, bool greyscale = false)
    {
        using var surface = Skia.NewSurface(width, height);
        if (greyscale)
        {
            using var paint = new SKPaint { ColorFilter = ColorFilters.Greyscale };
            surface.Canvas.SaveLayer(paint);
        }

        Draw(surface.Canvas, width, height);
        surface.Canvas.RestoreToCount(1);
        return surface.Snapshot();
    }

    public Texture ToTexture(int width, int height)
    {
        using var image = Rasterise(width, height);
        return Texture.From(image);
    }

    protected abstract void Draw(SKCanvas canvas, int width, int height);
}
