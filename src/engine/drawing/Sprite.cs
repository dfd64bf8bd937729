namespace Brimlet.Engine;

/// <summary>A picture with a natural size: vector art or an image from content/art, or a texture made at run time.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's own units make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The path it was loaded by.</summary>
    public string Name { get; private init; } = "";

    public Vector2 Size { get; private init; } = new(128);

    /// <summary>The picture at content/art/<paramref name="path"/>, given without its extension. One object for each path.</summary>
    public static Sprite Load(string path) => ContentFolder.Current.Cached(path, (_, name) => new Sprite { Name = name });
}
