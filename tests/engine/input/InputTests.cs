/*
 * Plays taps, drags, scrolling and keys into a staged game and checks what buttons, lists and text
 * fields make of them. A test puts its controls on the canvas, acts through `_game`, then reads
 * the outcome from the controls, from touch events or from `_clicks`, which the buttons made by
 * `Counter` add to. The last test starts a gallery of its own and compares the draw lists of its
 * frames.
 */
namespace Brimlet.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("free", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets input through", 1)]
    [InlineData("in a group that is off", 0)]
    [InlineData("masked away", 0)]
    public void AClickReachesOnlyAButtonThatIsOpenToIt(string situation, int clicks)
    {
        var button = Counter();
        // In the masked case the area sits 300 to the side and the button is shifted back by 300,
        // so it lies under the tap but outside the part that the mask shows.
        _game.OnCanvas(situation switch
        {
            "covered" => Kit.Layer(button, Kit.Layer().Solid()),
            "covered by a group that lets input through" => Kit.Layer(button, Kit.Layer().Solid().With(new Group { BlocksInput = false })),
            "in a group that is off" => Kit.Layer(button).With(new Group { Interactable = false }),
            "masked away" => Kit.Area(100, 100, button.At(-300, 0)).At(300, 0).With(new Mask()),
            _ => Kit.Layer(button),
        });

        // `CanPress` has to agree with what a real tap does next.
        Assert.Equal(clicks == 1, Driver.CanPress(button));
        _game.TapAt(Screen.Centre);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void APressThatSlidesOffOrLosesTheFocusIsNoClick()
    {
        var button = _game.OnCanvas(Counter());
        var cancelled = 0;
        Touch.FingerCancel += _ => cancelled++;

        // The drag ends in the corner, off the button. The second press stays on it but is
        // cancelled when the focus goes, so the later release counts for nothing.
        _game.Drag(Screen.Centre, Vector2.Zero);
        _game.Press(Screen.Centre);
        _game.World.SetFocus(false);
        _game.Release(Screen.Centre);

        Assert.Equal((0, 1, false), (_clicks, cancelled, button.IsPressed));
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListUpToTheEndAndClicksNothing()
    {
        // Five buttons of 200 make 1000, and the list shows 400, so its furthest offset is 600.
        var list = _game.OnCanvas(Kit.List(400, 400, Kit.Column(0, Enumerable.Range(0, 5).Select(_ => Counter().Node))));

        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 150));
        Assert.InRange(list.Offset, 100, 150);
        _game.Scroll(Screen.Centre, -20);
        _game.Wait(1);

        Assert.Equal((600, 0), (list.Offset, _clicks));
    }

    [Fact]
    public void FingersKeepTheirIdentityAndATapWithinOneFrameIsSeen()
    {
        var (down, up) = (new List<Finger>(), new List<Finger>());
        Touch.FingerDown += down.Add;
        Touch.FingerUp += up.Add;

        _game.Press(new Vector2(10, 10), finger: 1);
        _game.TapAt(new Vector2(20, 20));
        // The tap's finger is already up but is still listed in this frame, beside the one held
        // down.
        Assert.Equal(2, Touch.Fingers.Count);
        _game.Release(new Vector2(30, 30), finger: 1);

        // The tap went down second and came up first, hence the swapped order.
        Assert.Equal([down[1], down[0]], up);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtItsCaretWhileItHasTheFocus()
    {
        var field = _game.OnCanvas(Kit.Field());
        _game.Type("ignored");

        _game.Tap(field);
        // The fox takes two chars. Left puts the caret between it and the c, and Backspace must
        // remove both halves, or the text would not end as "abc".
        _game.Type("a🦊c");
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.Type("b");
        _game.PressKey(Key.Enter);

        Assert.Equal(("abc", false), (field.Text, _game.World.Input.WantsText));
    }

    [Fact]
    public void AFrameAtRestListsTheSameCommandsAndAllocatesNothing()
    {
        using var gallery = Driver.Start(GameSetup.Showing(GalleryScene.Build));
        var (first, later) = (new DrawList(), new DrawList());
        gallery.World.Draw(first);
        gallery.Step();
        // Drawing into `later` once beforehand gives it room for the commands, so the measured
        // frame can reuse it.
        gallery.World.Draw(later);

        var before = GC.GetAllocatedBytesForCurrentThread();
        gallery.Step();
        gallery.World.Draw(later);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(first.IsSameAs(later));

        // A changed switch must show up as a difference, which proves that the comparison above
        // can fail.
        gallery.Tap("switch");
        gallery.World.Draw(later);
        Assert.False(first.IsSameAs(later));
    }

    private Button Counter()
    {
        var button = new Button().Sized(200, 200);
        button.Clicked += () => _clicks++;
        return button;
    }
}
