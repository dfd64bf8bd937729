using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>A text broken into lines at one font size.</summary>
/// <param name="Leading">The room added between lines, in ems.</param>
internal sealed record TextBlock(List<TextLine> Lines, float FontSize, float Leading)
{
    /// <summary>Capitals and digits are about this tall in every font. Centring them is what makes a label look centred.</summary>
    private const float CapHeight = 0.71f;

    public Vector2 Size { get; } = FontSize * new Vector2(
        Lines.Max(line => line.Width),
        Lines.Sum(line => line.Scale * TextLayout.LineHeight) + ((Lines.Count - 1) * Leading));

    /// <summary>From the top of the block down to its first baseline.</summary>
    public float Ascent => AscentOf(Lines[0]);

    /// <summary>The glyphs, with the origin at the left of the block on its first baseline. Null if there are none.</summary>
    public SKTextBlob? Build(float alignment)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in Runs(alignment))
        {
            using (run.Font)
            {
                builder.AddPositionedRun(run.Glyphs, run.Font, run.Places);
            }
        }

        return builder.Build();
    }

    /// <summary>Each run of glyphs in its font, placed as <see cref="Build"/> places them. The fonts are the caller's.</summary>
    public PlacedRun[] Runs(float alignment)
    {
        var runs = new List<PlacedRun>();
        var top = -Ascent;
        foreach (var line in Lines)
        {
            var pen = new Vector2((Size.X - (line.Width * FontSize)) * alignment, top + AscentOf(line));
            foreach (var run in line.Runs())
            {
                var places = new SKPoint[run.Glyphs.Length];
                for (var i = 0; i < places.Length; i++)
                {
                    places[i] = pen + (run.Glyphs[i].Offset * FontSize);
                    pen.X += run.Glyphs[i].Advance * FontSize;
                }

                runs.Add(new PlacedRun(run.Face.AtSize(FontSize * run.Scale), Array.ConvertAll(run.Glyphs, glyph => glyph.Id), places));
            }

            top += ((line.Scale * TextLayout.LineHeight) + Leading) * FontSize;
        }

        return [.. runs];
    }

    private float AscentOf(TextLine line) => (TextLayout.LineHeight + CapHeight) / 2 * line.Scale * FontSize;
}
