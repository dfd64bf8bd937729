using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A text shaped, broken into lines and shrunk to fit a box. It never changes.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a single line in any script, as a multiple of its font size.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Forgives rounding, so that a text fits the box that was measured for it.</summary>
    private const float Slack = 0.05f;

    private const float SizePrecision = 0.25f;

    private readonly TextBlock _block;
    private readonly Vector2 _alignment;
    private readonly Lazy<SKTextBlob?> _glyphs;
    private readonly Lazy<PlacedRun[]> _runs;

    private TextLayout(TextBlock block, Vector2 alignment)
    {
        (_block, _alignment) = (block, alignment);
        _glyphs = new(() => block.Build(alignment.X));
        _runs = new(() => block.Runs(alignment.X));
    }

    /// <summary>The room the lines take.</summary>
    public Vector2 Size => _block.Size;

    /// <summary>The size the text came to after shrinking.</summary>
    public float FontSize => _block.FontSize;

    /// <summary>The text leaves its box even at its smallest size.</summary>
    public bool Overflows { get; private init; }

    public bool HasMissingGlyphs { get; private init; }

    internal IReadOnlyList<TextLine> Lines => _block.Lines;

    internal SKTextBlob? Glyphs => _glyphs.Value;

    /// <summary>The glyphs of <see cref="Glyphs"/> in their runs, for a blob of their own.</summary>
    internal PlacedRun[] Runs => _runs.Value;

    /// <summary>A side of the box may be infinite, to measure the text.</summary>
    public static TextLayout Create(string text, TextStyle style, Vector2 box)
    {
        var paragraphs = Shape(text, style);
        var leading = text.Select(Characters.LinePitch).Append(LineHeight).Max() - LineHeight;
        var smallest = Math.Clamp(style.MinSize, MathF.Min(1, style.Size), style.Size);

        // Small letters read better than a word cut in two.
        var block = Evened(Largest(splitWords: false)) ?? Largest(splitWords: true) ?? Set(smallest, splitWords: true);
        return new TextLayout(block, style.Alignment)
        {
            Overflows = !Fits(block),
            HasMissingGlyphs = paragraphs.Exists(paragraph => paragraph.HasMissingGlyphs),
        };

        float Ems(float size) => style.Wrap ? (box.X + (Slack / 2)) / size : float.PositiveInfinity;

        TextBlock Set(float size, bool splitWords) =>
            new([.. paragraphs.SelectMany(paragraph => paragraph.Wrap(Ems(size), splitWords))], size, leading);

        // Centred lines look best at about one length. Lines of mixed sizes stay as they are, or their height could change.
        TextBlock? Evened(TextBlock? filled) =>
            filled is { FontSize: var size, Lines.Count: > 1 } && style is { Alignment.X: 0.5f, Wrap: true, Rich: false }
                ? new([.. paragraphs.SelectMany(paragraph => paragraph.WrapEvenly(Ems(size)))], size, leading)
                : filled;

        bool Fits(TextBlock candidate) => candidate.Size.X <= box.X + Slack && candidate.Size.Y <= box.Y + Slack;

        TextBlock? Largest(bool splitWords) => LargestThatFits(smallest, style.Size, size => Set(size, splitWords), Fits);
    }

    /// <summary>Whether the fonts have every character of the texts. It shapes nothing, so a whole table is quick.</summary>
    public static bool CanDraw(IEnumerable<string> texts, string language)
    {
        var main = Fonts.Main("", language);
        return string.Concat(texts).EnumerateRunes().Distinct().All(rune => Fonts.For(rune.ToString(), main, language) is not null);
    }

    /// <summary>Where the first baseline begins in a box, from its top left corner with y down.</summary>
    internal Vector2 OriginIn(Vector2 box) =>
        ((box - Size) * new Vector2(_alignment.X, 1 - _alignment.Y)) + new Vector2(0, _block.Ascent);

    private static List<Paragraph> Shape(string text, TextStyle style)
    {
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        var (plain, scales) = style.Rich ? SizeTags.Strip(text, style.Size) : (text, Enumerable.Repeat(1f, text.Length).ToArray());
        var face = Fonts.Main(plain, style.Language);
        var paragraphs = new List<Paragraph>();
        foreach (var range in plain.AsSpan().Split('\n'))
        {
            paragraphs.Add(new Paragraph(plain[range], scales[range], face, style.Language));
        }

        return paragraphs;
    }

    private static TextBlock? LargestThatFits(float smallest, float largest, Func<float, TextBlock> set, Func<TextBlock, bool> fits)
    {
        if (set(largest) is var full && fits(full))
        {
            return full;
        }

        if (set(smallest) is var best && !fits(best))
        {
            return null;
        }

        while (largest - best.FontSize > SizePrecision)
        {
            var middle = set((best.FontSize + largest) / 2);
            (best, largest) = fits(middle) ? (middle, largest) : (best, middle.FontSize);
        }

        return best;
    }
}
