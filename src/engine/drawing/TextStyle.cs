namespace Brimlet.Engine;

/// <summary>How a text is set in its box.</summary>
/// <param name="Size">The font size in screen units.</param>
/// <param name="MinSize">How far the text may shrink to fit.</param>
/// <param name="Alignment">A point of the box, see <see cref="Anchor"/>.</param>
/// <param name="Wrap">Whether long lines break. A line feed always does.</param>
/// <param name="Rich">Whether size tags are read, or shown as they stand.</param>
/// <param name="Language">The locale code, which chooses among fonts that share characters.</param>
public readonly record struct TextStyle(float Size, float MinSize, Vector2 Alignment, bool Wrap, bool Rich, string Language);
