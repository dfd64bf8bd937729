namespace Brimlet;

/// <summary>The stored background images. Every call decodes a new texture, which the caller owns.</summary>
public sealed class SOBackground
{
    private const string Folder = "art/backdrops";

    public static Texture GetTextureDataFromBytes(byte[] bytes) => Texture.Decode(bytes);

    /// <summary>Decodes an image file of the content folder.</summary>
    public static Texture GetTextureDataFromTextAsset(string path) => GetTextureDataFromBytes(ContentFolder.Current.ReadBytes(path));

    /// <summary>Null for a kind that has no image.</summary>
    public Texture? GetTextureData(BackgroundType type)
    {
        var path = $"{Folder}/{type.ToString().ToLowerInvariant()}.jpg";
        return ContentFolder.Current.Exists(path) ? GetTextureDataFromTextAsset(path) : null;
    }

    public Texture GetTextureLoadSceneBlock() => GetTextureDataFromBytes(Sprite.Load("backdrops/loading").Texture.EncodePng());
}
