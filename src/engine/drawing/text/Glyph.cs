namespace Brimlet.Engine;

/// <param name="Id">Its number in its font; 0 is the font's mark for a character it lacks.</param>
/// <param name="Cluster">Where in the paragraph the characters it stands for begin.</param>
internal readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);
