/*
 * Checks how a text is broken into lines, shrunk to its box, ordered in two directions and drawn.
 * Most tests size a box with `Measure`, which lays a text out with no bounds, then pass it to
 * `TextLayout.Create` and compare the font size or the lines that `Lines` joins with bars. The
 * drawing test compares the layout's own glyphs with a `LooseBlob` made from the same runs.
 */
using SkiaSharp;

namespace Brimlet.Tests;

/// <summary>Boxes are measured from the texts themselves, so any machine's fonts will do.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle _style = new(40, 20, Anchor.Centre, Wrap: true, Rich: true, "en");
    private static readonly Vector2 _unbounded = new(float.PositiveInfinity);

    /// <summary>
    /// A newline always breaks, and two leave an empty line; a no-break space holds its words
    /// together. Chinese may break between characters, but a full stop can't start a line nor an
    /// opening bracket end one, so a neighbour moves down too. The Thai vowel stays with the
    /// consonant after it, and a zero-width space allows a break.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("go 300\u00a0gold", "300\u00a0gold", "go|300\u00a0gold")]
    [InlineData("方块方块方块", "方块方块", "方块方块|方块")]
    [InlineData("方块方块。方", "方块方块", "方块方|块。方")]
    [InlineData("方块方「块」", "方块方「", "方块方|「块」")]
    [InlineData("กกกเก", "กกกเ", "กกก|เก")]
    [InlineData("กก\u200bกกก", "กกกก", "กก|กกก")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        // The extra unit keeps rounding from pushing out a text that just fits. The height stays
        // unbounded, so nothing makes the font shrink.
        var layout = TextLayout.Create(text, _style, _unbounded with { X = Measure(asWideAs).X + 1 });
        Assert.Equal(lines, Lines(layout));
        Assert.Equal(_style.Size, layout.FontSize);
    }

    /// <summary>
    /// Five of the six words fit on a line. Filling each line in turn gives five and one, while
    /// centred text is split three and three.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "no no no|no no no")]
    [InlineData(0, "no no no no no|no")]
    public void Only_centred_lines_are_evened_out(float alignment, string lines)
    {
        var style = _style with { Rich = false, Alignment = new Vector2(alignment, 0.5f) };
        var box = _unbounded with { X = Measure("no no no no no").X + 1 };
        Assert.Equal(lines, Lines(TextLayout.Create("no no no no no no", style, box)));
    }

    /// <summary>
    /// The box is a share of the word's size at 40. At 0.75 of the width the word fits at 30. At
    /// 0.3 it would need size 12, below the floor of 20, so it splits into two halves, which fit
    /// 0.3 by 1.2 at about 24. Two lines at 20 are as high as one at 40, so a height of 0.6
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 40, false)]
    [InlineData(0.75f, 3, 1, 30, false)]
    [InlineData(1, 0.6f, 1, 24, false)]
    [InlineData(0.3f, 1.2f, 2, 23.5f, false)]
    [InlineData(0.3f, 0.6f, 2, 20, true)]
    public void A_word_shrinks_before_it_splits_and_splits_before_it_overflows(float width, float height, int lines, float size, bool overflows)
    {
        const string Word = "nnnnnnnnnn";
        var layout = TextLayout.Create(Word, _style, Measure(Word) * new Vector2(width, height));
        Assert.Equal((lines, overflows), (layout.Lines.Count, layout.Overflows));
        Assert.Equal(size, layout.FontSize, tolerance: 0.6f);
    }

    [Fact]
    public void Size_tags_are_read_only_in_rich_text()
    {
        const string Tagged = "1<size=80>1</size>1";
        // Size 80 is twice the style's 40, so the middle digit doubles the height and the widths
        // add up to 1 + 2 + 1 = 4.
        Assert.Equal(Measure("1").Y * 2, Measure(Tagged).Y, tolerance: 0.1f);
        Assert.Equal(Measure("1").X * 4, Measure(Tagged).X, tolerance: 0.1f);
        Assert.Equal(Tagged, Lines(TextLayout.Create(Tagged, _style with { Rich = false }, _unbounded)));
    }

    /// <summary>Capitals stand for Hebrew letters, which keeps the table readable.</summary>
    [Theory]
    [InlineData("en", "ABC DEF!", "!FED CBA")]
    [InlineData("en", "AB 12 CD", "DC 12 BA")]
    [InlineData("en", "AB 3/5 50%", "50% 3/5 BA")]
    [InlineData("en", "AB go on 2 CD", "DC go on 2 BA")]
    [InlineData("en", "to AB CD, go", "to DC BA, go")]
    [InlineData("en", "to AB 12 CD", "to DC 12 BA")]
    [InlineData("en", "AB go (on)", "go (on) BA")]
    [InlineData("ar", "go AB", "BA go")]
    public void Mixed_directions_come_out_in_reading_order(string language, string typed, string fromTheLeft)
    {
        // Each capital becomes one Hebrew letter (A is alef, B is bet), so positions stay the same
        // and a glyph's cluster can index `typed` below.
        var text = string.Concat(typed.Select(c => char.IsAsciiLetterUpper(c) ? (char)('א' + c - 'A') : c));
        var line = TextLayout.Create(text, _style with { Language = language }, _unbounded).Lines.Single();
        Assert.Equal(fromTheLeft, string.Concat(line.Runs().SelectMany(run => run.Glyphs).Select(glyph => typed[glyph.Cluster])));
    }

    [FactWithFonts]
    public void A_character_that_no_font_has_is_reported()
    {
        Assert.True(TextLayout.CanDraw(["Plain\u200b text\n"], "en"));
        // One text with an undrawable character is enough to fail the whole list; the code point
        // used is unassigned.
        Assert.False(TextLayout.CanDraw(["Plain", "a\U000c1234"], "en"));
    }

    [FactWithFonts]
    public void A_blob_of_its_own_draws_the_same_letters_and_allocates_nothing()
    {
        // Two lines, a run in another font and a run in the other direction.
        var layout = TextLayout.Create("Ahoy, 方块 crew!\nAll אב aboard", _style, new Vector2(400, 200));
        using var shared = Skia.NewSurface(420, 200);
        using var own = Skia.NewSurface(420, 200);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        foreach (var canvas in new[] { shared.Canvas, own.Canvas })
        {
            canvas.Clear(SKColors.White);
            canvas.Translate(10, 60);
        }

        shared.Canvas.DrawText(layout.Glyphs, 0, 0, paint);

        // Once the runs are laid out, a frame may make, draw and free a blob of them each time.
        var runs = layout.Runs;
        // This first round gets one-time costs, such as compiling the methods, out of the way
        // before allocations are counted.
        var first = LooseBlob.Make(runs);
        LooseBlob.Draw(own.Canvas, first, paint);
        LooseBlob.Free(first);
        // Wiping the first blob leaves the counted one alone to be compared with the shared
        // canvas.
        own.Canvas.Clear(SKColors.White);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var blob = LooseBlob.Make(runs);
        LooseBlob.Draw(own.Canvas, blob, paint);
        LooseBlob.Free(blob);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var (drawn, again) = (Pixels(shared), Pixels(own));
        // Without this, two blank canvases would pass as equal.
        Assert.Contains(drawn, pixel => pixel != SKColors.White);
        Assert.Equal(drawn, again);
    }

    /// <summary>
    /// Covers no text, blanks alone, half a surrogate pair, and an accent with no letter followed
    /// by a closing tag that was never opened and a size of zero.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("a\ud83d")]
    [InlineData("\u0301</size><size=0>x")]
    public void Odd_texts_in_no_room_do_not_throw(string text) => _ = TextLayout.Create(text, _style, Vector2.Zero).Glyphs;

    private static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static Vector2 Measure(string text) => TextLayout.Create(text, _style, _unbounded).Size;

    private static string Lines(TextLayout layout) => string.Join('|', layout.Lines.Select(line => line.Text));
}
