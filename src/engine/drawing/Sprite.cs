namespace Brimlet.Engine;

/// <summary>A picture with a natural size: vector art or an image from content/art, or a texture made at run time.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's own units make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private static readonly string[] _extensions = [".svg", ".png", ".jpg"];

    private Sprite(string name, Artwork art, Vector2 pivot) => (Name, Art, Pivot) = (name, art, pivot);

    /// <summary>The path it was loaded by.</summary>
    public string Name { get; }

    public Vector2 Size => Art.Size;

    /// <summary>The point that lies on its node, as a fraction of its size from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Its pixels at its natural size. Every run shares them, so they are for reading only.</summary>
    public Texture Texture => Art.Texture;

    internal Artwork Art { get; }

    /// <summary>The picture at content/art/<paramref name="path"/>, given without its extension. One object for each path.</summary>
    public static Sprite Load(string path) => ContentFolder.Current.Cached(path, Read);

    /// <summary>A sprite of the texture as it is now.</summary>
    public static Sprite From(Texture texture) => new("", new BitmapArt(texture), Anchor.Centre);

    /// <summary>Reads the pictures on another thread, so that the frame that first shows them does not have to.</summary>
    public static Task Preload(params IEnumerable<string> paths)
    {
        var sprites = paths.Select(Load).ToList();
        return Task.Run(() => sprites.ForEach(sprite => sprite.Art.Prepare()));
    }

    /// <summary>The path of every picture in the current run's content, in ordinal order.</summary>
    public static IReadOnlyList<string> AllPaths()
    {
        var folder = Path.Combine(ContentFolder.Current.Root, "art");
        return [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => _extensions.Contains(Path.GetExtension(file)))
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Distinct()
            .Order(StringComparer.Ordinal)];
    }

    public Sprite WithPivot(Vector2 pivot) => new(Name, Art, pivot);

    private static Sprite Read(ContentFolder content, string path)
    {
        var file = _extensions.Select(extension => $"art/{path}{extension}").FirstOrDefault(content.Exists)
            ?? throw new ContentException($"art/{path}", 0, "there is no such picture (.svg, .png or .jpg)");
        Artwork art = Path.GetExtension(file) == ".svg" ? new VectorArt(content, file) : new BitmapArt(content, file);
        return new Sprite(path, art, Anchor.Centre);
    }
}
