namespace Brimlet;

/// <summary>Turns a background into a series of ever smaller and softer pictures, to put behind panels.</summary>
public sealed class BlurBackgroundGenerator
{
    /// <summary>A picture with a side of this many pixels or fewer is not made smaller.</summary>
    private const int SmallestSide = 50;

    private Setup? _setup;

    private Setup Current => _setup ?? throw new InvalidOperationException($"Call {nameof(InitData)} before asking for a blurred background.");

    public static Texture Resize(Texture texture, int targetX, int targetY) => texture.Scaled(targetX, targetY);

    /// <summary>An opaque, box-blurred copy.</summary>
    public static Texture Blur(Texture image, int radius, int iterations)
    {
        for (var i = 0; i < iterations; i++)
        {
            image = OneDimensialBlur(OneDimensialBlur(image, radius, horizontal: true), radius, horizontal: false);
        }

        return image;
    }

    /// <summary>The window slides along each line, so a pixel costs the same at any radius. Edge pixels repeat outward.</summary>
    public static Texture OneDimensialBlur(Texture image, int radius, bool horizontal)
    {
        var blurred = new Texture(image.Width, image.Height);
        var (lines, length) = horizontal ? (image.Height, image.Width) : (image.Width, image.Height);
        var window = new BlurWindow(image, radius);
        for (var line = 0; line < lines; line++)
        {
            window.ResetSum();
            for (var at = -radius; at <= radius; at++)
            {
                window.AddPixel(Read(line, at));
            }

            for (var at = 0; at < length; at++)
            {
                blurred.SetPixel(horizontal ? at : line, horizontal ? line : at, window.CalcPixelFromSum());
                window.AddPixel(Read(line, at + radius + 1));
                window.SubstPixel(Read(line, at - radius));
            }
        }

        return blurred;

        Color Read(int line, int at) => horizontal ? window.GetPixelWithXCheck(at, line) : window.GetPixelWithYCheck(line, at);
    }

    /// <summary>Comes first, and forgets every series that was built before.</summary>
    public void InitData(SOBackground data, int blurRadius, int iterateTime, float decaySpeed = 0.5f) =>
        _setup = new Setup(data, blurRadius, iterateTime, decaySpeed, []);

    /// <summary>The source and each step after it, built on first request. Empty for a kind that has no image.</summary>
    public List<Sprite> GetBlurImage(BackgroundType type) => GetBackGroundData(type) ?? (Current.backgroundGenerated[type] = BuildSeries(type));

    public List<Sprite>? GetBackGroundData(BackgroundType type) => Current.backgroundGenerated.GetValueOrDefault(type);

    public void UpdateBackgroundData(List<Sprite> sprites, BackgroundType type) => Current.backgroundGenerated[type] = sprites;

    private List<Sprite> BuildSeries(BackgroundType type)
    {
        if (Current.backgroundData.GetTextureData(type) is not { } texture)
        {
            return [];
        }

        List<Sprite> series = [Sprite.From(texture)];
        for (var step = 0; step < Current.time; step++)
        {
            if (texture is { Width: > SmallestSide, Height: > SmallestSide })
            {
                texture = Resize(texture, Shrunk(texture.Width), Shrunk(texture.Height));
            }

            texture = Blur(texture, Current.radius, 1);
            series.Add(Sprite.From(texture));
        }

        return series;
    }

    private int Shrunk(int side) => Math.Max(1, (int)(side * Current.decaySizeSpeed));

    private sealed record Setup(
        SOBackground backgroundData, int radius, int time, float decaySizeSpeed, Dictionary<BackgroundType, List<Sprite>> backgroundGenerated);
}
