namespace Brimlet.Tests;

// Frames that are passed over unpainted, under an opaque page or at rest, must leave behind all that a painted frame would.
public sealed partial class PartialPaintTests
{
    /// <summary>A page over the top of the surface, opaque or not.</summary>
    private static DrawCommand Page(float alpha = 1) =>
        Box with { Transform = Matrix3x2.Identity, Rect = new Rect(0, 40, 120, 120), Color = Color.White.WithAlpha(alpha) };

    /// <summary>
    /// A dot that glides a pixel a frame under the page, or changes size there once and keeps it, while the page stays
    /// for five frames and then goes or turns see-through: what it uncovers is told to move, or not, against the frame
    /// before, which was passed over.
    /// </summary>
    public static TheoryData<string, bool, DrawCommand?> Uncovered => new()
    {
        { "a glide under a page that goes", true, null },
        { "a glide under a page that turns see-through", true, Page(0.5f) },
        { "a resize under a page that goes", false, null },
    };

    [Theory]
    [MemberData(nameof(Uncovered))]
    public void What_a_page_uncovers_moves_as_it_did_in_the_frames_passed_over(string what, bool glides, DrawCommand? after)
    {
        SetSurface(Viewport.Exactly(120, 160));
        for (var frame = 0; frame < 8; frame++)
        {
            var side = glides || frame < 2 ? 10 : 11.3f;
            var dot = Dot with { Transform = Matrix3x2.CreateTranslation(20.4f + (glides ? frame : 0), 100.3f), Rect = Rect.Around(Vector2.Zero, new Vector2(side)) };
            List(frame < 5 ? [dot, Page()] : after is { } page ? [dot, page] : [dot]);
            AssertSamePicture($"{what}, frame {frame}");
        }

        // Those under the page are passed over, and once the resized dot is alone and at rest, so are the frames that keep it.
        Assert.Equal(glides ? 4 : 6, _partial.FramesPassedOver);
    }
}
