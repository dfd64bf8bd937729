namespace Brimlet;

/// <summary>The stored background images. Every call decodes a new texture, which the caller owns.</summary>
public sealed class SOBackground
{
    private const string Folder = "art/backdrops";
    private const string loadingScreen = "backdrops/loading";

    /// <summary>Every kind that has an image of its name.</summary>
    public List<BackgroundDataCompressedTest> listBackgroundBytesData { get; init; } =
    [
        .. Enum.GetValues<BackgroundType>()
            .Select(type => new BackgroundDataCompressedTest(type, $"{Folder}/{type.ToString().ToLowerInvariant()}.jpg"))
            .Where(entry => ContentFolder.Current.Exists(entry.textureFullHD)),
    ];

    public static Texture GetTextureDataFromBytes(byte[] bytes) => Texture.Decode(bytes);

    /// <summary>Decodes an image file of the content folder.</summary>
    public static Texture GetTextureDataFromTextAsset(string path) => GetTextureDataFromBytes(ContentFolder.Current.ReadBytes(path));

    /// <summary>Null for a kind that has no image.</summary>
    public Texture? GetTextureData(BackgroundType type) =>
        listBackgroundBytesData.Find(entry => entry.type == type) is { } found ? GetTextureDataFromTextAsset(found.textureFullHD) : null;

    public Texture GetTextureLoadSceneBlock() => GetTextureDataFromBytes(Sprite.Load(loadingScreen).Texture.EncodePng());
}
