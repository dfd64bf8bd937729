namespace Brimlet.Engine;

/// <summary>A stretch of a paragraph in one font, size and direction. Its glyphs are in order from the left.</summary>
/// <param name="Level">How deep it is nested in changes of direction; odd is right to left.</param>
/// <param name="Scale">Its size as a multiple of the text's.</param>
internal sealed record GlyphRun(Face Face, int Level, float Scale, Glyph[] Glyphs);
