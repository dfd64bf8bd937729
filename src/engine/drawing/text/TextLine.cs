namespace Brimlet.Engine;

/// <summary>Part of a paragraph that is set on one line.</summary>
/// <param name="Width">In ems of the text's font size.</param>
/// <param name="Scale">The size of its largest letters as a multiple of the text's.</param>
internal readonly record struct TextLine(Paragraph Paragraph, int Start, int End, float Width, float Scale)
{
    public string Text => Paragraph.Between(Start, End);

    public List<GlyphRun> Runs() => Paragraph.RunsBetween(Start, End);
}
