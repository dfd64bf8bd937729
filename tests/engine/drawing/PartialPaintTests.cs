using SkiaSharp;

namespace Brimlet.Tests;

/// <summary>A painter that repaints only what changed must leave the same picture as one that paints every frame whole.</summary>
public sealed partial class PartialPaintTests : IDisposable
{
    private static readonly Sprite _quarters = RandomScene.Quarters;
    private static readonly Sprite _rings = RandomScene.Rings;

    private readonly Painter _partial = new() { CutsPicturesCleanly = true };
    private readonly Painter _whole = new();
    private readonly DrawList _list = new();
    private SKSurface _kept = Skia.NewSurface(1, 1);
    private SKSurface _fresh = Skia.NewSurface(1, 1);
    private Viewport _viewport = Viewport.Exactly(1, 1);

    private static DrawCommand Box => RandomScene.Box;

    private static DrawCommand Picture => Box with { Kind = DrawKind.Picture, Sprite = _quarters, Color = Color.White };

    /// <summary>A see-through picture, partly filled and partly above the top of the surface.</summary>
    private static DrawCommand Faded => Picture with
    {
        Transform = Matrix3x2.CreateTranslation(100, 156),
        Rect = new Rect(-9.8f, -7.9f, 19.6f, 15.8f),
        Color = new Color(0.2f, 0.1f, 0.8f, 0.52f),
        Fill = FillKind.BottomToTop,
        FillAmount = 0.9f,
    };

    private static DrawCommand Turned => Picture with { Transform = Matrix3x2.CreateRotation(0.12f) * Matrix3x2.CreateTranslation(60, 80) };

    private static DrawCommand Large => Text("Go") with { Transform = Matrix3x2.CreateScale(12) * Matrix3x2.CreateTranslation(60, 80) };

    private static DrawCommand Clip => Box with { Kind = DrawKind.PushClip, Radius = 6 };

    /// <summary>A box well away from the others.</summary>
    private static DrawCommand Dot => Box with { Transform = Matrix3x2.CreateTranslation(100, 140), Rect = new Rect(-5, -5, 10, 10) };

    /// <summary>A small round box in see-through colours with a thin border, its edges on whole pixels.</summary>
    private static DrawCommand Bead => Dot with
    {
        Transform = Matrix3x2.CreateTranslation(22.5f, 42.5f),
        Rect = new Rect(-2.5f, -2.5f, 5, 5),
        Radius = 2.5f,
        Color = Color.White.WithAlpha(0.5f),
        StrokeColor = new Color(0.3f, 0.6f, 0.9f, 0.8f),
        StrokeWidth = 0.5f,
    };

    private static DrawCommand Pop => new() { Kind = DrawKind.PopClip };

    /// <summary>A rounded, outlined box over most of the surface.</summary>
    private static DrawCommand Panel => Box with
    {
        Rect = new Rect(-50, -70, 100, 140),
        Radius = 14,
        StrokeColor = Color.White,
        StrokeWidth = 3,
        Color = new Color(0.95f, 0.9f, 0.8f, 0.9f),
    };

    public void Dispose()
    {
        _partial.Dispose();
        _whole.Dispose();
        _kept.Dispose();
        _fresh.Dispose();
    }

    private static readonly int[] _seeds = [1, 2, 3, 4, 5, 6, 11, 197, 1762, 2111, 28, 37, 95, 505, 2632, 835, 29, 42, 2960, 1342];

    /// <summary>
    /// Seeds of scenes that once differed from whole paints. Among them 505 glides a small picture under a page that goes
    /// after a frame passed over; 95 has a tinted picture hold its tint while frames under a page are passed over; 37 rests
    /// after a resize with a tinted picture on the screen; 28 cuts a sliced picture past an opaque page; 2632 moves a dot
    /// across the top of a see-through box with a see-through border; 835 changes a piece whose area through OpenGL ends
    /// within the fringe of a bead beside it; 29 shrinks a picture with mipmaps that through OpenGL only the whole painter
    /// had drawn without them before; 1762 and 42 turn round boxes with borders, whose edges through OpenGL once hung on
    /// what had been drawn before; 2960 and 1342 cut a bordered pill and a bead through an end.
    /// </summary>
    public static TheoryData<int> Seeds => [.. _seeds];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_changes_paint_the_same_picture_as_whole_frames(int seed)
    {
        using var painters = new ProcessorPaintPair();
        AssertPaintedAlike(painters, seed);
    }

    [TheoryWithOpenGl]
    [Trait("Painter", "OpenGL")]
    [MemberData(nameof(Seeds))]
    public void Random_changes_paint_the_same_picture_as_whole_frames_through_OpenGL(int seed)
    {
        using var gl = GlContext.Open();
        using var painters = gl.NewPair();
        AssertPaintedAlike(painters, seed);
    }

    private static void AssertPaintedAlike(PaintPair painters, int seed)
    {
        var difference = painters.Play(new RandomScene(seed));
        Assert.True(difference is null, $"seed {seed}, {difference}");
    }

    /// <summary>Each of these once left a stale or a missing piece behind.</summary>
    public static TheoryData<string, DrawCommand[], DrawCommand[]> Fixtures => new()
    {
        // A command that kept its place in the list while a clip's end moved past it.
        { "a clip that ends later", [Clip with { Rect = new Rect(-5, -5, 10, 10) }, Pop, Picture, Dot], [Clip with { Rect = new Rect(-5, -5, 10, 10) }, Dot, Picture, Pop] },

        // Letters reach beyond the rectangle they are laid out in.
        { "text that overflows", [Text("Wide words")], [Text("Wider words still")] },

        // Large letters are drawn as curves, and a change beside them must take them whole.
        { "a change across large letters", [Large, Dot with { Transform = Matrix3x2.CreateTranslation(5, 140) }], [Large, Dot with { Transform = Matrix3x2.CreateTranslation(6, 140) }] },

        // A glide is drawn between pixels, and coming to rest snaps it back onto them.
        { "a glide coming to rest", [Picture, Dot], [Picture with { Transform = Matrix3x2.CreateTranslation(60.6f, 80) }, Dot] },

        // A command with nothing to show must still clear what it showed.
        { "a fade to nothing", [Dot, Picture with { Color = Color.White.WithAlpha(0.5f) }], [Dot, Picture with { Color = Color.Clear }] },

        // A change deep inside a rounded box, and one across its corner, which must not cut the box's curves.
        { "a change inside a rounded box", [Panel, Dot with { Transform = Matrix3x2.CreateTranslation(70, 90) }], [Panel, Dot with { Transform = Matrix3x2.CreateTranslation(72, 91) }] },
        { "a change across a rounded corner", [Panel, Dot with { Transform = Matrix3x2.CreateTranslation(14, 14) }], [Panel, Dot with { Transform = Matrix3x2.CreateTranslation(16, 13) }] },

        // Under an opaque box only what reaches out past its edges shows.
        { "a change under an opaque box", [Dot with { Transform = Matrix3x2.CreateTranslation(20, 20) }, Panel with { Color = Color.White }], [Dot with { Transform = Matrix3x2.CreateTranslation(18, 22) }, Panel with { Color = Color.White }] },
        { "a change under a clipped opaque box", [Dot, Clip with { Rect = new Rect(-30, -30, 60, 60) }, Panel with { Color = Color.White }, Pop], [Dot with { Transform = Matrix3x2.CreateTranslation(96, 140) }, Clip with { Rect = new Rect(-30, -30, 60, 60) }, Panel with { Color = Color.White }, Pop] },

        // A change under an opaque box that shows only past its straight edge, and a picture there that the box hides in part.
        { "a change that shows below an opaque box", [Dot with { Transform = Matrix3x2.CreateTranslation(60, 12) }, Panel with { Color = Color.White }], [Dot with { Transform = Matrix3x2.CreateTranslation(61, 13) }, Panel with { Color = Color.White }] },
        { "a picture that shows beside an opaque box", [Picture with { Transform = Matrix3x2.CreateTranslation(112, 80) }, Panel with { Color = Color.White }], [Picture with { Transform = Matrix3x2.CreateTranslation(112.4f, 81) }, Panel with { Color = Color.White }] },

        // Over an opaque box nothing under it need be painted again.
        { "a change over an opaque box", [Picture, Panel with { Color = Color.White }, Dot with { Transform = Matrix3x2.CreateTranslation(62, 84) }], [Picture, Panel with { Color = Color.White }, Dot with { Transform = Matrix3x2.CreateTranslation(63, 86) }] },

        // A turned picture's edges slant, and where a change beside it cuts across one, that comes out a shade different.
        { "a change across a turned picture", [Turned, Dot with { Transform = Matrix3x2.CreateTranslation(45, 70) }], [Turned, Dot with { Transform = Matrix3x2.CreateTranslation(46, 71) }] },

        // Where the soft edges of a fill's own clip are in view, a see-through picture is blended a shade differently.
        { "a change across a picture cut by its fill", [Dot with { Transform = Matrix3x2.CreateTranslation(105, 153) }, Faded], [Dot with { Transform = Matrix3x2.CreateTranslation(106, 154) }, Faded] },

        // A picture cut in nine slices stretches them between pixels, which the processor works out along each row from where
        // the row begins, so a cut through its left part comes out a shade different.
        { "a change across a sliced picture", [Picture with { Border = new Vector2(7), Transform = Matrix3x2.CreateScale(0.884f, 2.92f) * Matrix3x2.CreateTranslation(64.43f, 66.05f) }, Dot with { Transform = Matrix3x2.CreateTranslation(70, 80) }], [Picture with { Border = new Vector2(7), Transform = Matrix3x2.CreateScale(0.884f, 2.92f) * Matrix3x2.CreateTranslation(64.43f, 66.05f) }, Dot with { Transform = Matrix3x2.CreateTranslation(68, 80) }] },

        // The fill of a box in see-through colours ends between pixels under its border, where a cut across it shows.
        { "a change across the top of a see-through box", [Dot with { Transform = Matrix3x2.CreateTranslation(60, 150) }, Panel with { Color = Panel.Color.WithAlpha(0.3f), StrokeColor = Color.White.WithAlpha(0.6f), StrokeWidth = 4.3f }], [Dot with { Transform = Matrix3x2.CreateTranslation(61, 149) }, Panel with { Color = Panel.Color.WithAlpha(0.3f), StrokeColor = Color.White.WithAlpha(0.6f), StrokeWidth = 4.3f }] },

        // Through OpenGL a box with elliptical corners, as one scaled more one way than the other, blends a soft fringe past its
        // rectangle, which an area that holds the rectangle does not keep out, and blends it again on every frame.
        { "a change that holds an elliptical box but not its fringe", [Box with { Radius = 10, Transform = Matrix3x2.CreateScale(0.7f, 1.6f) * Matrix3x2.CreateTranslation(60, 80) }, Dot with { Transform = Matrix3x2.CreateTranslation(60, 80), Rect = new Rect(-12, -22, 24, 44), Color = Color.White.WithAlpha(0.1f) }], [Box with { Radius = 10, Transform = Matrix3x2.CreateScale(0.7f, 1.6f) * Matrix3x2.CreateTranslation(60, 80) }, Dot with { Transform = Matrix3x2.CreateTranslation(60, 80), Rect = new Rect(-12, -22, 24, 44), Color = Color.White.WithAlpha(0.2f) }] },

        // Through OpenGL Skia takes an area that holds a bordered box at rest, whose edges lie on whole pixels, to need no clip,
        // though the box's border blends the soft fringe of its corners on the pixels just past its edge.
        { "a change that holds a bead but for its fringe", [Bead, Dot with { Transform = Matrix3x2.CreateTranslation(33, 42.5f), Rect = new Rect(-11, -8, 22, 16), Color = Color.White.WithAlpha(0.1f) }], [Bead, Dot with { Transform = Matrix3x2.CreateTranslation(33, 42.5f), Rect = new Rect(-11, -8, 22, 16), Color = Color.White.WithAlpha(0.2f) }] },

        // A ring's moving edge; the rest of the picture is the same.
        { "a ring filling", [Picture with { Fill = FillKind.Ring, FillAmount = 0.3f }], [Picture with { Fill = FillKind.Ring, FillAmount = 0.7f }] },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_change_is_painted_where_it_shows(string what, DrawCommand[] before, DrawCommand[] after)
    {
        SetSurface(Viewport.Exactly(120, 160));
        foreach (var frame in new[] { before, after, after, after })
        {
            List(frame);
            AssertSamePicture(what);
        }
    }

    [Fact]
    public void A_frame_with_no_difference_paints_nothing_and_a_small_change_little()
    {
        SetSurface(Viewport.Exactly(120, 160));
        _list.Add(Picture with { Transform = Matrix3x2.CreateScale(3) * Matrix3x2.CreateTranslation(60, 80) });
        _list.Add(Box);
        Assert.Equal([new SKRectI(0, 0, 120, 160)], _partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());
        Assert.Empty(_partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());

        var commands = _list.Commands.ToArray();
        _list.Clear();
        _list.Add(commands[0]);
        _list.Add(commands[1] with { Transform = Matrix3x2.CreateTranslation(64, 80) });
        var painted = Assert.Single(_partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());
        Assert.Equal(new SKRectI(38, 63, 86, 97), painted);

        _partial.Forget();
        Assert.Equal([new SKRectI(0, 0, 120, 160)], _partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());
    }

    [Fact]
    public void A_change_deep_inside_a_rounded_box_repaints_only_around_itself()
    {
        SetSurface(Viewport.Exactly(120, 160));
        DrawCommand[] frame = [Panel, Text("Go") with { Transform = Matrix3x2.CreateTranslation(60, 25), Rect = new Rect(-10, -5, 20, 10) }, Dot with { Transform = Matrix3x2.CreateTranslation(50, 60) }];
        List(frame);
        _partial.PaintChanges(_kept.Canvas, _list, _viewport);

        frame[^1] = frame[^1] with { Transform = Matrix3x2.CreateTranslation(52, 61) };
        List(frame);
        var painted = Assert.Single(_partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());
        Assert.Equal(new SKRectI(43, 92, 59, 107), painted);
    }

    /// <summary>
    /// Where a dot moves under an opaque rounded box. The edge is straight below it, so the box need not be repainted whole.
    /// Cut at its corner, the box would come out a shade different, so there it is painted uncut off the screen and copied.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, SKRectI> UnderAnOpaqueBox => new()
    {
        { "past its straight edge", new(60, 12), new(61, 13), new SKRectI(53, 144, 68, 155) },
        { "across its corner", new(14, 14), new(16, 13), new SKRectI(7, 139, 23, 154) },
    };

    [Theory]
    [MemberData(nameof(UnderAnOpaqueBox))]
    public void A_change_under_an_opaque_box_repaints_only_what_shows_past_its_edge(string where, Vector2 from, Vector2 to, SKRectI shows)
    {
        SetSurface(Viewport.Exactly(120, 160));
        DrawCommand[] frame = [Dot with { Transform = Matrix3x2.CreateTranslation(from) }, Panel with { Color = Color.White }];
        var painted = RepaintMoved(frame, 0, Matrix3x2.CreateTranslation(to));
        Assert.True(painted.SequenceEqual([shows]), $"{where}: painted {string.Join(", ", painted)}");
    }

    [Fact]
    public void A_command_that_comes_and_goes_after_a_change_repaints_only_the_two()
    {
        // As a caret that blinks on a field while something before the field in the list moves: the field has not changed.
        SetSurface(Viewport.Exactly(120, 160));
        var caret = Dot with { Transform = Matrix3x2.CreateTranslation(60, 80), Rect = new Rect(-1, -6, 2, 12), Color = Color.Black };
        var after = Dot with { Transform = Matrix3x2.CreateTranslation(20, 20) };
        for (var frame = 0; frame < 4; frame++)
        {
            _list.Clear();
            _list.Add(Dot with { Transform = Matrix3x2.CreateTranslation(100 + frame, 140) });
            _list.Add(Box);
            if (frame % 2 == 0)
            {
                _list.Add(caret);
            }

            _list.Add(after);
            var painted = AssertSamePicture($"frame {frame}");
            Assert.True(frame == 0 || painted.Sum(area => area.Width * area.Height) < 600, $"frame {frame} repainted the field");
        }
    }

    [Fact]
    public void A_change_that_cuts_across_upright_letters_repaints_only_around_itself()
    {
        // Letters are drawn from masks, which a clip cuts cleanly, so they need not be repainted whole.
        SetSurface(Viewport.Exactly(120, 160));
        DrawCommand[] frame = [Text("Go") with { Transform = Matrix3x2.CreateTranslation(60, 80) }, Dot with { Transform = Matrix3x2.CreateTranslation(70, 80) }];
        var painted = RepaintMoved(frame, ^1, Matrix3x2.CreateTranslation(71, 81));
        Assert.Equal([new SKRectI(63, 72, 78, 87)], painted);
    }

    [Theory]
    [InlineData(60, 80, 1)]
    [InlineData(60.3f, 80.7f, 1)]
    [InlineData(58.55f, 79.2f, 1.37f)]
    public void An_outlined_text_fading_from_a_sheet_looks_as_it_does_through_a_layer(float x, float y, float scale)
    {
        // The whole painter fades the text through a layer of its own.
        _partial.FadesTextsFromSheet = true;
        SetSurface(Viewport.Exactly(120, 160));
        var faded = new Func<float, DrawCommand>(alpha => Text("Go on") with
        {
            Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y),
            Color = new Color(1, 0.9f, 0.2f, alpha),
            StrokeColor = new Color(0.3f, 0, 0, alpha),
        });
        DrawCommand[] frame = [Panel, faded(0.55f), Dot with { Transform = Matrix3x2.CreateTranslation(40, 80) }];
        List(frame);
        AssertSamePicture("half faded");
        frame[1] = faded(0.3f);
        List(frame);
        AssertSamePicture("faded further");
        frame[^1] = frame[^1] with { Transform = Matrix3x2.CreateTranslation(62, 81) };
        List(frame);
        AssertSamePicture("with a dot moved across it");
        Assert.True(_partial.Fading.Made > 0, "The text never faded from a sheet.");

        // Once its sheet is painted, a frame that lays the text on again allocates nothing.
        frame[^1] = frame[^1] with { Transform = Matrix3x2.CreateTranslation(61, 80) };
        List(frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _partial.PaintChanges(_kept.Canvas, _list, _viewport);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_change_hidden_under_an_opaque_box_paints_nothing()
    {
        // Beside the box's side, nearer to it than its corners reach, but between them.
        SetSurface(Viewport.Exactly(120, 160));
        DrawCommand[] frame = [Dot with { Transform = Matrix3x2.CreateTranslation(93, 80) }, Panel with { Color = Color.White }];
        List(frame);
        _partial.PaintChanges(_kept.Canvas, _list, _viewport);

        frame[0] = frame[0] with { Transform = Matrix3x2.CreateTranslation(95, 81), Color = Color.Black };
        List(frame);
        Assert.Empty(_partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray());
        AssertSamePicture("after the hidden change");
    }

    /// <summary>
    /// Frames of a list in which a dot moves on under an opaque box over the whole surface, while something else changes
    /// that shows: a picture past the box gliding to rest, or a clip around the box that comes to let less through.
    /// </summary>
    public static TheoryData<string> UnderACover => ["only the dot", "a glide past the cover", "a clip around the cover"];

    [Theory]
    [MemberData(nameof(UnderACover))]
    public void A_change_under_an_opaque_page_paints_nothing_unless_something_past_it_changes(string what)
    {
        SetSurface(Viewport.Exactly(120, 160));
        var page = Box with { Transform = Matrix3x2.Identity, Rect = new Rect(0, 0, 120, 160), Color = Color.White };
        var label = Text("Go");
        for (var frame = 0; frame < 6; frame++)
        {
            var dot = Dot with { Transform = Matrix3x2.CreateTranslation(20 + frame, 20) };
            var glide = Picture with { Transform = Matrix3x2.CreateTranslation(60 + (0.3f * Math.Min(frame, 3)), 80) };
            var clip = Clip with { Transform = Matrix3x2.Identity, Rect = frame < 3 ? new Rect(-10, -10, 140, 180) : new Rect(0, 0, 100, 140), Radius = 0 };
            DrawCommand[] list = what switch
            {
                "only the dot" => [dot, page, label],
                "a glide past the cover" => [dot, page, glide],
                _ => [clip, dot, page, Pop, label],
            };

            List(list);
            var painted = AssertSamePicture($"{what}, frame {frame}");
            Assert.True(what != "only the dot" || frame == 0 || painted.Length == 0, $"frame {frame} painted {string.Join(", ", painted)}");
        }

        // A frame is passed over unplanned only where all that changed lies under the page, and what showed of the last was at
        // rest: not while the picture glides, nor the frame after, when it comes to rest; not while the clip changes size.
        Assert.Equal(what switch { "only the dot" => 5, "a glide past the cover" => 1, _ => 3 }, _partial.FramesPassedOver);
    }

    public static TheoryData<string, DrawCommand, bool> PicturesOver => new()
    {
        { "an opaque picture", Picture, true },
        { "a picture with clear parts", Picture with { Sprite = _rings }, false },
        { "a faded picture", Picture with { Color = Color.White.WithAlpha(0.95f) }, false },
        { "a picture cut into slices", Picture with { Border = new Vector2(4) }, false },
    };

    [Theory]
    [MemberData(nameof(PicturesOver))]
    public void A_change_under_a_picture_is_painted_unless_the_picture_hides_it(string what, DrawCommand picture, bool hides)
    {
        // Where the picture with clear parts lets the dot show through.
        SetSurface(Viewport.Exactly(120, 160));
        var over = picture with { Transform = Matrix3x2.CreateScale(2.5f) * Matrix3x2.CreateTranslation(60, 80) };
        DrawCommand[] frame = [Dot with { Transform = Matrix3x2.CreateTranslation(22, 54) }, over];
        List(frame);
        _partial.PaintChanges(_kept.Canvas, _list, _viewport);

        frame[0] = frame[0] with { Transform = Matrix3x2.CreateTranslation(24, 55), Color = Color.Black };
        List(frame);
        Assert.Equal(hides, AssertSamePicture(what).Length == 0);
    }

    /// <summary>
    /// Paints the frame, then again with one of its commands moved, each time as a whole paint would, and returns what the
    /// second paint repainted.
    /// </summary>
    private SKRectI[] RepaintMoved(DrawCommand[] frame, Index moved, Matrix3x2 to)
    {
        List(frame);
        AssertSamePicture("the first frame");
        frame[moved] = frame[moved] with { Transform = to };
        List(frame);
        return AssertSamePicture("the command moved");
    }

    /// <summary>Makes the list hold just this frame's commands.</summary>
    private void List(DrawCommand[] frame)
    {
        _list.Clear();
        Array.ForEach(frame, command => _list.Add(command));
    }

    private static DrawCommand Text(string text) => RandomScene.Text(text);

    private void SetSurface(Viewport viewport)
    {
        var (width, height) = ((int)viewport.SurfacePixels.X, (int)viewport.SurfacePixels.Y);
        if (_kept.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            (_kept, _fresh) = (Replace(_kept, width, height), Replace(_fresh, width, height));
        }

        _viewport = viewport;
    }

    private static SKSurface Replace(SKSurface surface, int width, int height)
    {
        surface.Dispose();
        var fresh = Skia.NewSurface(width, height);

        // What a new window holds is anyone's guess, so it must not be what the painter would paint.
        fresh.Canvas.Clear(SKColors.Magenta);
        return fresh;
    }

    /// <summary>Paints the list on both painters, and returns the rectangles that the partial one painted.</summary>
    private SKRectI[] AssertSamePicture(string when)
    {
        var painted = _partial.PaintChanges(_kept.Canvas, _list, _viewport).ToArray();
        AssertKeptIsWhole(when);
        return painted;
    }

    /// <summary>Paints the list whole on the other painter, and compares that with what the partial one has left.</summary>
    private void AssertKeptIsWhole(string when)
    {
        _fresh.Canvas.Clear(SKColors.Magenta);
        _whole.Paint(_fresh.Canvas, _list, _viewport);
        var (kept, fresh) = (Pixels(_kept), Pixels(_fresh));
        var width = _kept.Canvas.DeviceClipBounds.Width;
        var wrong = Enumerable.Range(0, kept.Length).Where(i => kept[i] != fresh[i]).ToList();
        Assert.True(wrong.Count == 0, $"{when}: {wrong.Count} pixels differ, the first at ({wrong.FirstOrDefault() % width}, {wrong.FirstOrDefault() / width})");
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return Array.ConvertAll(bitmap.Pixels, pixel => (uint)pixel);
    }
}
