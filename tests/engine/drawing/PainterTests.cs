/*
 * Paints short lists of commands on a surface of 100 by 100 pixels and compares single pixels with
 * colours worked out by hand. Most tests go through Paint, which refills the shared list and
 * paints it whole, and then AssertPixel, which reads the surface back. Others look at the
 * painter's raster cache, or count the bytes allocated once the first frames have warmed it up.
 * Each test gets its own painter and surface, so counts of rasters start from nothing.
 */
using SkiaSharp;

namespace Brimlet.Tests;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// The picture below is built from these while the class is being initialised, so they must
    /// stay above it.
    /// </summary>
    private static readonly Color _red = new(1, 0, 0);
    private static readonly Color _green = new(0, 1, 0);
    private static readonly Color _blue = new(0, 0, 1);

    /// <summary>Red, green above blue, white.</summary>
    private static readonly Sprite _quarters = Pattern((x, y) => y < 20 ? x < 20 ? _red : _green : x < 20 ? _blue : Color.White);

    private readonly Painter _painter = new();
    private readonly SKSurface _surface = Skia.NewSurface(100, 100);
    private readonly Viewport _viewport = Viewport.Exactly(100, 100);
    private readonly DrawList _list = new();

    /// <summary>
    /// Covers pixels 10 to 89 both ways, which leaves a bare margin of ten. Positions count upwards
    /// and pixel rows downwards, so a rectangle with a higher y lands nearer the top of the
    /// surface.
    /// </summary>
    private static DrawCommand Box => new()
    {
        Kind = DrawKind.Box,
        Transform = Matrix3x2.CreateTranslation(50, 50),
        Rect = new Rect(-40, -40, 80, 80),
        Color = Color.White,
    };

    private static DrawCommand Picture => Box with { Kind = DrawKind.Picture, Sprite = _quarters };

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
    }

    /// <summary>
    /// The last number is the colour expected in the top left quarter. A turn by 90 degrees goes
    /// against the clock and brings the top right quarter, green, to that place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0xff0000)]
    [InlineData(-1, 1, 0, 0x00ff00)]
    [InlineData(1, -1, 0, 0x0000ff)]
    [InlineData(1, 1, 90, 0x00ff00)]
    [InlineData(1, 1, 180, 0xffffff)]
    public void A_picture_follows_its_transform(float scaleX, float scaleY, float degrees, int topLeft)
    {
        var turn = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Paint(Picture with { Transform = turn * Picture.Transform });
        AssertPixel(Color.Hex(topLeft), 20, 20);
        AssertPixel(Color.Black, 5, 5);
    }

    /// <summary>
    /// Pixel (20, 20) lies in the red quarter. The flash blends the tinted colour towards white, so
    /// half of it takes 0x800000 to 0xc08080, and the alpha then fades the result over black.
    /// Greyscale comes before the tint: red has a grey of 0.299 × 255, about 0x4c, which the tint
    /// leaves in green and blue only.
    /// </summary>
    [Theory]
    [InlineData(0x808080, 1, 0, false, 0x800000)]
    [InlineData(0x808080, 0.5f, 0, false, 0x400000)]
    [InlineData(0x808080, 1, 0.5f, false, 0xc08080)]
    [InlineData(0xffffff, 0.5f, 1, false, 0x808080)]
    [InlineData(0x00ffff, 1, 0, true, 0x004c4c)]
    public void Colour_effects_look_the_same_at_once_and_at_rest(int tint, float alpha, float flash, bool greyscale, int expected)
    {
        // The same command is painted three times, since the painter may draw a colour that stays
        // differently from a new one.
        for (var frame = 0; frame < 3; frame++)
        {
            Paint(Picture with { Color = Color.Hex(tint).WithAlpha(alpha), Flash = flash, Greyscale = greyscale });
            AssertPixel(Color.Hex(expected), 20, 20);
        }
    }

    /// <summary>
    /// The corners are read clockwise from the top left, with # for a filled one. The ring starts
    /// at the top and runs with the clock, so a quarter of it fills only the top right corner.
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight, 0.5f, "#..#")]
    [InlineData(FillKind.BottomToTop, 0.5f, "..##")]
    [InlineData(FillKind.Ring, 0, "....")]
    [InlineData(FillKind.Ring, 0.25f, ".#..")]
    [InlineData(FillKind.Ring, 0.5f, ".##.")]
    [InlineData(FillKind.Ring, 0.75f, ".###")]
    public void A_fill_shows_its_share(FillKind fill, float amount, string cornersClockwise)
    {
        Paint(Box with { Fill = fill, FillAmount = amount });
        (int X, int Y)[] corners = [(12, 12), (87, 12), (87, 87), (12, 87)];
        Assert.Equal(cornersClockwise, string.Concat(corners.Select(at => Pixel(at.X, at.Y).R > 0.5f ? '#' : '.')));
    }

    /// <summary>
    /// With a height of 80 the borders keep their 10 pixels. A height of 10 has no room for 10 +
    /// 10, so the borders are halved to 5, the left and right ones too, though the width would hold
    /// them.
    /// </summary>
    [Theory]
    [InlineData(80, 10)]
    [InlineData(10, 5)]
    public void Nine_slice_edges_keep_their_size_until_there_is_no_room(float height, int edge)
    {
        var sides = Pattern((x, _) => x is < 10 or >= 30 ? _red : _blue);
        Paint(Picture with { Sprite = sides, Border = new Vector2(10), Rect = new Rect(-40, -height / 2, 80, height) });
        AssertPixel(_red, 10 + edge - 2, 50);
        AssertPixel(_blue, 10 + edge + 5, 50);
        AssertPixel(_red, 90 - edge + 1, 50);
    }

    [Fact]
    public void A_box_has_round_corners_and_a_sharp_border_inside_it()
    {
        // The left edge falls at 50.3 - 40 = 10.3 and must be snapped to pixel 10, or the border
        // would be blurred there. The border takes pixels 10 to 13, and (12, 12) lies outside the
        // curve of the corner.
        Paint(Box with { Transform = Matrix3x2.CreateTranslation(50.3f, 50), Radius = 20, StrokeWidth = 4, StrokeColor = _red });
        AssertPixel(Color.Black, 9, 50);
        AssertPixel(_red, 10, 50);
        AssertPixel(Color.White, 14, 50);
        AssertPixel(Color.Black, 12, 12);
    }

    [Fact]
    public void Clips_nest_and_end()
    {
        // The two outer clips leave only the upper left quarter white. The clip with an all-zero
        // transform has no area, so the blue box must not show, and the red box at the end shows
        // only if each pop undid its own push.
        var (clip, pop) = (Box with { Kind = DrawKind.PushClip }, new DrawCommand { Kind = DrawKind.PopClip });
        Paint(
            clip with { Rect = new Rect(-40, -40, 40, 80) },
            clip with { Rect = new Rect(-40, 0, 80, 40) }, Box, pop,
            clip with { Transform = default }, Box with { Color = _blue }, pop,
            pop,
            Box with { Color = _red, Rect = new Rect(20, -40, 20, 20) });
        AssertPixel(Color.White, 20, 20);
        AssertPixel(Color.Black, 80, 20);
        AssertPixel(Color.Black, 20, 80);
        AssertPixel(_red, 80, 80);
    }

    [FactWithFonts]
    public void Capitals_are_centred_and_their_outline_does_not_show_through_a_fade()
    {
        Paint(Text("H") with { Color = _green.WithAlpha(0.5f), StrokeColor = _red.WithAlpha(0.5f) });
        var shot = Shot();
        // Listed row by row, so the first and last inked pixels below give the top and bottom rows
        // of the outline.
        var pixels = Enumerable.Range(0, 100 * 100).Select(i => (Y: i / 100, Color: shot.GetPixel(i % 100, i / 100))).ToList();
        var inked = pixels.FindAll(pixel => pixel.Color.R > 0.25f);
        Assert.InRange((inked[0].Y + inked[^1].Y + 1) / 2f, 48.5f, 51.5f);
        Assert.Contains(pixels, pixel => pixel.Color is { R: 0, G: > 0.45f });
        // Half green laid over half red would give 0.5 + 0.25 = 0.75, so a sum above 0.55 means
        // that the outline shows through the letter.
        Assert.DoesNotContain(pixels, pixel => pixel.Color.R + pixel.Color.G > 0.55f);
    }

    [Theory]
    [InlineData(400, 160)]
    [InlineData(90, 400)]
    public void The_surround_takes_the_backdrops_colours_and_dims_with_it(int width, int height)
    {
        var viewport = new Viewport();
        viewport.Fit(width, height);
        var whole = Box with { Transform = Matrix3x2.Identity, Rect = new Rect(Vector2.Zero, viewport.Size) };
        // The corners must show the picture's red and blue, halved by the black box at half alpha.
        // The white box added last starts 100 in from the left and must not lend them its colour.
        _list.Add(whole with { Kind = DrawKind.Picture, Sprite = Pattern((_, y) => y < 20 ? _red : _blue) });
        _list.Add(whole with { Color = Color.Black.WithAlpha(0.5f) });
        _list.Add(whole with { Rect = new Rect(100, 0, 800, 1900) });
        var shot = Snapshot.Take(_list, viewport);
        AssertNear(Color.Hex(0x800000), shot.GetPixel(0, 0));
        AssertNear(Color.Hex(0x000080), shot.GetPixel(width - 1, height - 1));
    }

    /// <summary>
    /// The scale grows from 0.41 to 1 over sixty frames, which may make four rasters at most. The
    /// same command painted once more counts as rest: the painter settles, and the left edge at
    /// 10.4 snaps to pixel 10.
    /// </summary>
    [Fact]
    public void A_scale_tween_needs_few_rasters_and_ends_sharp()
    {
        for (var frame = 1; frame <= 60; frame++)
        {
            Paint(Picture with { Transform = Matrix3x2.CreateScale(0.4f + (frame / 100f)) * Matrix3x2.CreateTranslation(50.4f, 50) });
        }

        Assert.InRange(_painter.Rasters.Made, 1, 4);
        Assert.False(_painter.IsSettled);
        Paint(_list.Commands[0]);
        Assert.True(_painter.IsSettled);
        AssertPixel(Color.Black, 9, 20);
        AssertPixel(_red, 10, 20);
    }

    /// <summary>
    /// Fifty frames each ask for the same small raster and for one of a new size, so 51 are made
    /// only if the small one, used in every frame, is never dropped. The larger sizes come to
    /// 287,925 pixels together, over the budget even at one byte each, so older ones have to go.
    /// </summary>
    [Fact]
    public void The_cache_keeps_to_its_budget_and_to_what_is_shown()
    {
        var cache = new RasterCache { Budget = 100_000 };
        for (var side = 50; side < 100; side++)
        {
            cache.Get(_quarters.Art, false, new Vector2(20), Motion.Steady, isUpright: true);
            cache.Get(_quarters.Art, false, new Vector2(side), Motion.Steady, isUpright: true);
            cache.EndFrame();
        }

        Assert.InRange(cache.Bytes, 1, 100_000);
        Assert.Equal(51, cache.Made);
    }

    [Fact]
    public void Moving_tinting_and_fading_allocate_nothing()
    {
        var viewport = new Viewport();
        viewport.Fit(100, 100);
        DrawCommand[] commands =
        [
            Box with { Rect = new Rect(-2000, -2000, 4000, 4000) },
            Picture with { Rect = new Rect(-2000, -2000, 4000, 4000) },
            Box with { Kind = DrawKind.PushClip, Radius = 9 },
            Picture with { Fill = FillKind.Ring },
            Picture with { Border = new Vector2(10), Greyscale = true },
            Box with { Radius = 9, StrokeWidth = 3, Fill = FillKind.LeftToRight },
            Text("Go"),
            new() { Kind = DrawKind.PopClip },
        ];

        // Frames 1 to 4 may allocate while caches and buffers fill. The count is taken at the
        // start of frame 5, and nothing may be added to it on this thread up to the end.
        var before = 0L;
        for (var frame = 1; frame < 40; frame++)
        {
            before = frame == 5 ? GC.GetAllocatedBytesForCurrentThread() : before;
            var t = frame / 40f;
            // The position grows with the square of the frame, so no two steps are alike and the
            // commands never come to rest.
            var (color, move) = (new Color(t, 1, 1 - t, t), Matrix3x2.CreateTranslation(frame * frame / 3f, 900));
            _list.Clear();
            // Added in a plain loop, as the Paint helper's array and lambda would themselves
            // allocate and spoil the count.
            foreach (var command in commands)
            {
                _list.Add(command with { Transform = move, Color = color, StrokeColor = color, Flash = t, FillAmount = t });
            }

            _painter.Paint(_surface.Canvas, _list, viewport);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_frame_painted_aside_and_copied_allocates_nothing()
    {
        // A dot moving by a rounded corner has its area painted off the screen, with the box uncut, and copied.
        var panel = Box with { Radius = 12, StrokeColor = _blue, StrokeWidth = 3 };
        var before = 0L;
        for (var frame = 0; frame < 12; frame++)
        {
            before = frame == 4 ? GC.GetAllocatedBytesForCurrentThread() : before;
            _list.Clear();
            _list.Add(panel);
            // The dot steps between 12 and 13, so each frame differs from the last and leaves
            // PaintChanges something to paint.
            _list.Add(Box with { Transform = Matrix3x2.CreateTranslation(12 + (frame % 2), 12), Rect = new Rect(-3, -3, 6, 6), Color = _red });
            _painter.PaintChanges(_surface.Canvas, _list, _viewport);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Lays the text out on each call, so a test that counts allocations has to build it before the
    /// count starts.
    /// </summary>
    private static DrawCommand Text(string text) => Box with
    {
        Kind = DrawKind.Text,
        StrokeWidth = 4,
        Text = TextLayout.Create(text, new TextStyle(60, 20, Anchor.Centre, false, false, "en"), Box.Rect.Size),
    };

    /// <summary>
    /// Calls colorAt with column and row, where row 0 is the top of the picture: i = 45 is column 5
    /// of row 1.
    /// </summary>
    private static Sprite Pattern(Func<int, int, Color> colorAt)
    {
        var texture = new Texture(40, 40);
        for (var i = 0; i < 40 * 40; i++)
        {
            texture.SetPixel(i % 40, i / 40, colorAt(i % 40, i / 40));
        }

        return Sprite.From(texture);
    }

    /// <summary>
    /// Allows a distance of 0.03 over the three channels, about 7 steps of 255, which takes in
    /// rounding. Alpha is not compared.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) < 0.03f,
        $"expected {expected}, found {actual}");

    /// <summary>
    /// The list keeps its commands after the paint, and the scale test reads its last one back from
    /// there.
    /// </summary>
    private void Paint(params DrawCommand[] commands)
    {
        _list.Clear();
        Array.ForEach(commands, command => _list.Add(command));
        _painter.Paint(_surface.Canvas, _list, _viewport);
    }

    private Texture Shot()
    {
        using var image = _surface.Snapshot();
        return Texture.From(image);
    }

    /// <summary>
    /// Copies the whole surface for a single pixel, so a test that looks at many takes one Shot and
    /// reads from that.
    /// </summary>
    private Color Pixel(int x, int y) => Shot().GetPixel(x, y);

    private void AssertPixel(Color expected, int x, int y) => AssertNear(expected, Pixel(x, y));
}
