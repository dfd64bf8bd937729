namespace Velkaro;

/// <summary>Loads the pictures of house ads. A bad source spoils one ad, never the game, so it is no content error.</summary>
public static class VKConfigPromotion
{
    public const string _PREFIX_SPRITE_ = "spr://";
    public const string _PREFIX_SPRITE_BYTES_ = "bytes://";

    // Reserved for pictures and videos on the web. Such a source is refused like any unknown one.
    public const string _PREFIX_IMG_LINK_ = "img_url://";
    public const string _PREFIX_VIDEO_LINK_ = "vdo://";

    public static Sprite GetTexture(string path) =>
        path.Contains(_PREFIX_SPRITE_) ? GetSprite(path)
        : path.Contains(_PREFIX_SPRITE_BYTES_) ? Load(path.Replace(_PREFIX_SPRITE_BYTES_, ""), Decode)
        : throw new InvalidDataException("Sai link resource");

    public static Sprite GetSprite(string path) => path.Contains(_PREFIX_SPRITE_)
        ? Load(path.Replace(_PREFIX_SPRITE_, ""), Sprite.Load)
        : throw new InvalidDataException("Sai link resource sprite");

    internal static string AnyOf(IReadOnlyList<string> sources) =>
        sources.Count > 0 ? sources[Rng.Range(0, sources.Count)] : throw new InvalidDataException("The app has no picture of that kind.");

    private static Sprite Decode(string file) =>
        ContentFolder.Current.Cached($"bytes:{file}", (folder, _) => Sprite.From(Texture.Decode(folder.ReadBytes(file))));

    private static Sprite Load(string name, Func<string, Sprite> load)
    {
        try
        {
            return load(name);
        }
        catch (ContentException problem)
        {
            throw new InvalidDataException(problem.Message);
        }
    }
}
