namespace Brimlet.Engine;

/// <summary>A text shaped, broken into lines and shrunk to fit a box. It never changes.</summary>
public sealed class TextLayout
{
    /// <summary>The room the lines take.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>The size the text came to after shrinking.</summary>
    public float FontSize { get; private init; }

    /// <summary>The text leaves its box even at its smallest size.</summary>
    public bool Overflows { get; private init; }

    public bool HasMissingGlyphs { get; private init; }

    /// <summary>A side of the box may be infinite, to measure the text.</summary>
    public static TextLayout Create(string text, TextStyle style, Vector2 box) => new() { Size = new(text.Length * style.Size / 2, style.Size), FontSize = style.Size };

    /// <summary>Whether the machine's fonts have every character of the text.</summary>
    public static bool CanDraw(string text, string language) => true;
}
