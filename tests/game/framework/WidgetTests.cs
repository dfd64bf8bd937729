/*
 * Puts interface parts on a bare stage and checks what a player would see or touch. The driver
 * adds a part, sends taps or keys, and steps frames to let its animation run, so many checks
 * depend on how far an animation has come. Results are read from texts, callbacks, draw commands
 * and the node under a point.
 */
namespace Brimlet.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APanelThatBeganToHideTakesNoInputAndItsShowNeverCompletes()
    {
        var (panel, answers, shown) = (_game.OnCanvas(new UIPopUp().Hidden()), 0, false);
        panel.SetPopUpContent("Title", "Content", onClickYes: () => panel.Hide(() => answers++), null);
        panel.ShowPanel(() => shown = true);
        _game.Step(5);
        // The point is taken while the panel is still opening, since Yes cannot be found once it
        // has hidden.
        var yes = _game.Find("Yes")!.ScreenRect.Centre;

        _game.TapAt(yes);
        _game.Step(6);
        Assert.Null(_game.Find("Yes"));
        _game.Wait(1);

        // The hide cuts the opening short: its own callback runs once and the show's does not run.
        Assert.Equal((1, false, false), (answers, shown, panel.Active));
    }

    [Fact]
    public void ARibbonKeepsItsTitleToOneLine()
    {
        Locales.Selected = Locales.Find("id")!;
        var title = Kit.Title("challenge.title");
        _game.OnCanvas(Kit.Ribbon(title, 750));
        _game.Step();

        // The height is that of one line at the size in use, so a long title may shrink but not
        // wrap.
        Assert.Equal(title.TextLayout.FontSize * TextLayout.LineHeight, title.TextLayout.Size.Y, 0.5f);
    }

    [Fact]
    public void AButtonThatIsShownWhileItHidesStays()
    {
        var clicks = 0;
        var button = _game.OnCanvas(Kit.Button("common.yes", Tone.Go, () => clicks++));

        button.Hide();
        _game.TapAt(Screen.Centre);
        button.Show();
        _game.Wait(1);
        _game.Tap("Yes");

        // The tap during the hide is not counted; the one after Show is.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATabFollowsItsToggle()
    {
        var (mark, ground) = (Kit.Box(Theme.Go), Kit.Box(Theme.Card));
        var (on, off) = (new VKButtonTabEffect(new(0, 20, 0), new(1.2f)), new VKButtonTabEffect(default, Vector3.One));
        var tab = new VKButtonTab(new Toggle { CheckMark = mark, Background = ground }, on, off) { _listBg = [ground] };

        _game.Tap(_game.OnCanvas(tab.Sized(200, 200).Solid().Holding(ground, mark)));
        _game.Wait(0.3);

        // The tap switches the toggle on, so the mark takes the offset and scale of on, and the
        // background in _listBg is switched off.
        Assert.Equal((20, 1.2f, false), (mark.Node.AnchoredPosition.Y, mark.Node.Scale, ground.Enabled));
    }

    [Fact]
    public void AnOutlineDoublesTheTextForEachOffsetAndLiesUnderIt()
    {
        _game.OnCanvas(Kit.Text("common.yes")).Node.With(new UITextOutline(new Vector2(2, 0), new Vector2(0, 2)));
        var list = new DrawList();

        _game.World.Draw(list);

        // Each offset doubles what is there, 1 to 2 to 4. The last command is the text itself in
        // ink, drawn over three copies in another colour.
        Assert.Equal([false, false, false, true], list.Commands.ToArray().Select(command => command.Color == Theme.Ink));
    }

    [Fact]
    public void TheCollectEffectFliesAtMostThirtyItemsToTheTarget()
    {
        var effect = _game.Place(new VKEffectCollectItem());
        _game.Step();

        effect.FxCollect(Sprite.Load("ui/coin"), new Vector2(100, 100), new Vector2(900, 1800), amount: 50, time: 0.5f);
        _game.Wait(0.6);
        Assert.Equal(30, effect.Node.Children.Count(item => item.Active));
        _game.Wait(2.5);

        Assert.All(effect.Node.Children, item => Assert.Equal((false, new Vector2(900, 1800)), (item.Active, item.Position.XY())));
    }

    [Fact]
    public void ToastsBeyondTheFreeOnesAreDroppedAndAllEndByThemselves()
    {
        var toasts = _game.Place(new FloatingText());
        foreach (var text in "abcde")
        {
            toasts.ShowText($"{text}", speed: 1);
        }

        _game.Wait(0.5);
        // Four toasts can show at once, and e is dropped and not queued, or it would appear beside
        // f later.
        Assert.Equal(["a", "b", "c", "d"], _game.Texts);
        _game.Wait(1.5);
        toasts.ShowText("f", speed: 1);
        _game.Wait(0.5);
        Assert.Equal(["f"], _game.Texts);
    }

    [Fact]
    public void ACountingLabelRisesAndEndsExactlyOnItsTarget()
    {
        var (label, completions) = (_game.OnCanvas(Kit.Text()), 0);

        label.IncreaseIntNumberText(10, 20, () => completions++, time: 1);
        _game.Wait(0.5);
        Assert.Equal(("15", 0), (label.Text, completions));
        _game.Wait(0.6);

        Assert.Equal(("20", 1), (label.Text, completions));
    }

    [Fact]
    public void TheConsoleOpensOnF12CollapsesRepeatsAndKeepsAThousandLines()
    {
        var console = _game.Place(new Velkaro.Console());
        "aaba".ToList().ForEach(letter => Log.Info(letter));

        _game.PressKey(Key.F12);
        // Repeats are joined when they follow each other, so aaba gives three rows and not two.
        Assert.Equal(["Console", "Clear", "Clear the contents of the console.", "a ", "b ", "a "], _game.Texts);

        _game.Tap("Clear");
        Enumerable.Range(0, 1200).ToList().ForEach(number => Log.Info(number));
        // Of 1200 lines the latest thousand stay: 0 to 199 are dropped and 200 is the oldest.
        Assert.Equal("200", console.Collapsed()[0].message);
    }

    [Fact]
    public void ASceneSwitchBlocksInputUntilTheNewSceneHasFadedIn()
    {
        var loader = _game.Place(new Velkaro.SceneLoader());
        var old = _game.Place(new Node());
        _game.World.Scenes.Register("Next", () => []);

        loader.LoadScene("Next");
        _game.Wait(1);
        Assert.Equal((true, "Next", false), (old.IsDestroyed, _game.World.Scenes.ActiveScene.Name, loader.IsLoadingScene));
        // The new scene is active and loading is over, yet the fade still covers the screen and
        // catches touches.
        Assert.NotNull(Touch.NodeAt(Screen.Centre));
        _game.Wait(0.4);
        Assert.Null(Touch.NodeAt(Screen.Centre));
    }
}
