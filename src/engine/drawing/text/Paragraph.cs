using System.Globalization;

namespace Brimlet.Engine;

/// <summary>The text between two line feeds, shaped once. It is measured in ems, so trying another font size is only arithmetic.</summary>
internal sealed class Paragraph
{
    private readonly string _text;
    private readonly float[] _scales;
    private readonly List<GlyphRun> _runs = [];

    /// <summary>The width of the text before each index.</summary>
    private readonly float[] _offsets;

    /// <summary>The indexes at which a cluster ends, and whether a line may end there too.</summary>
    private readonly List<(int Index, bool MayBreak)> _boundaries;

    public Paragraph(string text, float[] scales, Face mainFace, string language)
    {
        (_text, _scales) = (text, scales);
        Shape(mainFace, language);

        var glyphs = _runs.SelectMany(run => run.Glyphs).ToList();
        _offsets = new float[text.Length + 1];
        glyphs.ForEach(glyph => _offsets[glyph.Cluster + 1] += glyph.Advance);
        for (var i = 1; i < _offsets.Length; i++)
        {
            _offsets[i] += _offsets[i - 1];
        }

        var starts = glyphs.Select(glyph => glyph.Cluster)
            .Intersect(StringInfo.ParseCombiningCharacters(text))
            .Where(index => index > 0);
        _boundaries = [.. starts.Order().Select(index => (index, LineBreaks.IsAllowedBefore(text, index))), (text.Length, true)];
    }

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>Fills lines no wider than <paramref name="width"/>. A longer word sticks out, unless words may be split.</summary>
    public IEnumerable<TextLine> Wrap(float width, bool splitWords)
    {
        var start = 0;
        do
        {
            var end = EndOfLine(start, width, splitWords);

            // An unwrapped line keeps its last spaces: a caret stands after them.
            var inked = float.IsFinite(width) ? WithoutTrailingSpace(start, end) : end;
            var scale = end > start ? _scales[start..end].Max() : 1;
            yield return new TextLine(this, start, inked, _offsets[inked] - _offsets[start], scale);
            start = end;
        }
        while (start < _text.Length);
    }

    /// <summary>As many lines as <see cref="Wrap"/> fills, but as narrow as can be, so no word is left alone on the last.</summary>
    public IEnumerable<TextLine> WrapEvenly(float width)
    {
        const float Precision = 0.25f;
        var count = Wrap(width, splitWords: false).Count();
        for (var tooNarrow = 0f; count > 1 && width - tooNarrow > Precision;)
        {
            var middle = (tooNarrow + width) / 2;
            (tooNarrow, width) = Wrap(middle, splitWords: false).Count() > count ? (middle, width) : (tooNarrow, middle);
        }

        return Wrap(width, splitWords: false);
    }

    /// <summary>The runs of one line, in order from the left.</summary>
    public List<GlyphRun> RunsBetween(int start, int end)
    {
        var runs = _runs
            .Select(run => run with { Glyphs = Array.FindAll(run.Glyphs, glyph => glyph.Cluster >= start && glyph.Cluster < end) })
            .Where(run => run.Glyphs.Length > 0)
            .ToList();
        Bidi.Reorder(runs, run => run.Level);
        return runs;
    }

    public string Between(int start, int end) => _text[start..end];

    private int EndOfLine(int start, float width, bool splitWords)
    {
        var (lastBreak, lastCluster) = (start, start);
        foreach (var (index, mayBreak) in _boundaries.Where(boundary => boundary.Index > start))
        {
            if (_offsets[WithoutTrailingSpace(start, index)] - _offsets[start] > width)
            {
                if (lastBreak > start)
                {
                    return lastBreak;
                }

                if (splitWords && lastCluster > start)
                {
                    return lastCluster;
                }
            }

            lastCluster = index;
            lastBreak = mayBreak ? index : lastBreak;
        }

        return _text.Length;
    }

    private int WithoutTrailingSpace(int start, int end)
    {
        while (end > start && Characters.IsSpace(_text[end - 1]))
        {
            end--;
        }

        return end;
    }

    private void Shape(Face mainFace, string language)
    {
        var levels = Bidi.Levels(_text, language);
        var start = 0;
        (Face? Face, int Level, float Scale) current = default;
        foreach (var index in StringInfo.ParseCombiningCharacters(_text))
        {
            var face = Fonts.For(StringInfo.GetNextTextElement(_text, index), mainFace, language);
            HasMissingGlyphs |= face is null;
            var next = (face ?? mainFace, levels[index], _scales[index]);
            if (next != current)
            {
                EndRun(index);
                current = next;
            }
        }

        EndRun(_text.Length);

        void EndRun(int end)
        {
            if (current is ({ } face, var level, var scale))
            {
                _runs.Add(new GlyphRun(face, level, scale, face.Shape(_text, start, end, level % 2 == 1, scale, language)));
            }

            start = end;
        }
    }
}
