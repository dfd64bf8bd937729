using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brimlet.Engine;

/// <summary>One font, the game's own or the machine's, ready to shape with on any thread. It lives as long as the process.</summary>
internal sealed class Face
{
    private const int UnitsPerEm = 2048;

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    private Face(SKTypeface typeface, Blob file, int index)
    {
        using var face = new HarfBuzzSharp.Face(file, index);
        (_typeface, _shaper) = (typeface, new Font(face));
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    /// <summary>For when no font can be had: it draws nothing, but its texts still take room.</summary>
    public static Face Blank { get; } = new(SKTypeface.Empty, Blob.Empty, 0);

    public static Face? Open(SKTypeface typeface)
    {
        if (typeface.OpenStream(out var index) is not { } stream)
        {
            return null;
        }

        using var blob = stream.ToHarfBuzzBlob();
        return new Face(typeface, blob, index);
    }

    public bool Covers(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Characters.IsInvisible(rune) && !_shaper.TryGetNominalGlyph(rune.Value, out _))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The glyphs for part of a text, left to right, measured in ems times <paramref name="scale"/>.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft, float scale, string language)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language.Length > 0 ? language : "en");
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var unit = scale / UnitsPerEm;
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new Glyph(
            (ushort)info.Codepoint, (int)info.Cluster, place.XAdvance * unit, new Vector2(place.XOffset, -place.YOffset) * unit))];
    }

    /// <summary>Unhinted, so that a text keeps its shape as it scales.</summary>
    public SKFont AtSize(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Embolden = _typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
    };
}
