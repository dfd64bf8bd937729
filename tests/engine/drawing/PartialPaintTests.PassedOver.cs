namespace Brimlet.Tests;

// Frames that are passed over unpainted, under an opaque page or at rest, must leave behind all that a painted frame would.
public sealed partial class PartialPaintTests
{
    /// <summary>A page over the top of the surface, opaque or not.</summary>
    private static DrawCommand Page(float alpha = 1) =>
        Box with { Transform = Matrix3x2.Identity, Rect = new Rect(0, 40, 120, 120), Color = Color.White.WithAlpha(alpha) };

    /// <summary>
    /// A dot under the page that glides a pixel a frame, changes size once and keeps it, or steps a pixel to and fro, while
    /// the page stays for five frames and then goes or turns see-through: what it uncovers is told to move, or not, against
    /// the frame before, which was passed over.
    /// </summary>
    public static TheoryData<string, DrawCommand?> Uncovered => new()
    {
        { "a glide under a page that goes", null },
        { "a glide under a page that turns see-through", Page(0.5f) },
        { "a resize under a page that goes", null },
        { "a step to and fro under a page that goes", null },
    };

    [Theory]
    [MemberData(nameof(Uncovered))]
    public void What_a_page_uncovers_moves_as_it_did_in_the_frames_passed_over(string what, DrawCommand? after)
    {
        SetSurface(Viewport.Exactly(120, 160));
        for (var frame = 0; frame < 8; frame++)
        {
            var (x, side) = what.Split(' ')[1] switch { "glide" => (frame, 10), "resize" => (0, frame < 2 ? 10 : 11.3f), _ => (frame % 2, 10f) };
            var dot = Dot with { Transform = Matrix3x2.CreateTranslation(20.4f + x, 100.3f), Rect = Rect.Around(Vector2.Zero, new Vector2(side)) };
            List(frame < 5 ? [dot, Page()] : after is { } page ? [dot, page] : [dot]);
            AssertSamePicture($"{what}, frame {frame}");
        }

        // Those under the page are passed over, and once the resized dot is alone and at rest, so are the frames that keep it.
        Assert.Equal(what.Contains("resize") ? 6 : 4, _partial.FramesPassedOver);
    }

    /// <summary>
    /// A see-through picture beside the page, tinted from its first frame or from a later one, while a dot moves under the
    /// page: the frame after the tint appears, in which the picture takes its tinted raster, is painted, and those after it
    /// are not.
    /// </summary>
    public static TheoryData<string, int> TintedBeside => new() { { "tinted from the first frame", 0 }, { "tinted anew", 2 } };

    [Theory]
    [MemberData(nameof(TintedBeside))]
    public void A_tinted_picture_beside_a_hidden_change_takes_its_tinted_raster(string what, int tintedAt)
    {
        SetSurface(Viewport.Exactly(120, 160));
        for (var frame = 0; frame < 7; frame++)
        {
            var tint = frame < tintedAt ? new Color(1, 0.7f, 0.5f, 0.6f) : new Color(0.4f, 0.8f, 1, 0.6f);
            var picture = Picture with { Transform = Matrix3x2.CreateTranslation(60, 20), Color = tint };
            List([Dot with { Transform = Matrix3x2.CreateTranslation(20 + frame, 100) }, Page(), picture]);
            AssertSamePicture($"{what}, frame {frame}");
        }

        Assert.Equal(tintedAt == 0 ? 5 : 3, _partial.FramesPassedOver);
    }

    [Fact]
    public void A_picture_that_grows_under_a_page_is_drawn_from_the_rasters_that_its_growth_made()
    {
        // A growing picture is rasterised too large now and then, and which raster the page uncovers it on depends on those
        // made while it grew unseen.
        SetSurface(Viewport.Exactly(120, 160));
        for (var frame = 0; frame < 8; frame++)
        {
            var picture = Picture with { Transform = Matrix3x2.CreateScale(MathF.Pow(1.07f, frame)) * Matrix3x2.CreateTranslation(40, 100) };
            List(frame < 5 ? [picture, Page()] : [picture]);
            AssertSamePicture($"frame {frame}");
        }

        Assert.Equal(4, _partial.FramesPassedOver);
    }

    [Fact]
    public void A_tinted_picture_at_rest_after_a_resize_takes_its_tinted_raster_though_the_host_passes_over_frames_at_rest()
    {
        // A see-through glow over the whole screen, as behind a full-screen ad, which fades in at the first size and is at
        // rest after the window's resize. Its first frame at the new size draws it from its plain raster, as its size is new.
        DrawCommand[] shown = [];
        foreach (var (width, height) in new[] { (120, 160), (150, 170) })
        {
            SetSurface(Viewport.Exactly(width, height));
            for (var frame = 0; frame < 4; frame++)
            {
                var alpha = width == 120 && frame == 0 ? 0.4f : 0.6f;
                var glow = Picture with { Transform = Matrix3x2.Identity, Rect = new Rect(0, 0, width, height), Color = new Color(0.4f, 0.8f, 1, alpha) };
                ShowAsTheHostDoes([glow], isDamaged: frame == 0, ref shown);
                AssertKeptIsWhole($"at {width}x{height}, frame {frame}");
            }
        }
    }

    /// <summary>
    /// Lists the frame and paints it as the window's host does: wholly where the window lost its pixels, and otherwise only
    /// if the list differs from the one shown or the painter has not settled.
    /// </summary>
    private void ShowAsTheHostDoes(DrawCommand[] frame, bool isDamaged, ref DrawCommand[] shown)
    {
        List(frame);
        if (isDamaged || !_partial.IsSettled || !frame.AsSpan().SequenceEqual(shown))
        {
            if (isDamaged)
            {
                _partial.Forget();
            }

            _partial.PaintChanges(_kept.Canvas, _list, _viewport);
        }

        shown = frame;
    }
}
