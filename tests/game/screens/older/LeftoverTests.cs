/*
 * Drives screens and helpers that the tests place by hand in a running menu scene, and checks what
 * they call back. Each test gets its own game, started by the field initialiser, brought to its
 * first screen by the constructor and ended by Dispose. Callbacks made by Hear and events caught
 * by LoadListener write to the same list, so their relative order can be compared.
 */
namespace Brimlet.Tests;

public sealed class LeftoverTests : IDisposable
{
    private readonly Driver _game = Driver.Start(Saves.AtLevel(12).InMenu());
    private readonly List<string> _heard = [];

    public LeftoverTests() => _game.WaitForFirstScreen();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheOutOfSpaceScreenAnswersOnlyOnceItHasFadedInAndOnlyToItsLastCaller()
    {
        var screen = new UIOutOfSpaceRegionControl();
        Place(screen);
        screen.ShowTheLoseScreen(Hear("old"), Hear("old"));
        _game.Wait(1);
        // The second call replaces both callbacks and starts the fade again, so the tap on
        // Continue right after it is ignored. Half a second later the buttons answer.
        screen.ShowTheLoseScreen(Hear("continue"), Hear("give up"));
        _game.Tap("Continue");
        _game.Wait(0.5);
        _game.Tap("Give up");

        Assert.Equal(["give up"], _heard);
        Assert.Contains("Free (5)", _game.Texts);
    }

    [Theory]
    [InlineData("Restart", 1)]
    [InlineData("Cancel", 0)]
    public void TheRestartQuestionTakesItsDimmerAwayWithIt(string answer, int restarts)
    {
        var dimmer = new UIBGDimmer();
        var question = new UIPopupAreYouSure(dimmer);
        Place(dimmer, question);
        question.InitDataCallback(3, Hear("restart"));
        question.ShowPanel();
        _game.Tap(answer);
        _game.Wait(0.5);

        Assert.Equal((restarts, false, false), (_heard.Count, question.Active, dimmer.Active));
    }

    [Fact]
    public void AFullLoadReportsItsStepsInOrderAndOutlivesTheSceneItReplaces()
    {
        var loader = new SceneLoader();
        _game.World.Scenes.ActiveScene.Add(loader);
        // Assigning the list replaces whatever listeners this event type had, leaving only the
        // recording one.
        EventManager._subscribersList[typeof(LoadSceneEvent)] = [new LoadListener(_heard)];
        // The loader sits in the scene being replaced, so "completed" and "undim" are heard only
        // if its routine survives the change.
        loader.StartRoutine(loader.FullLoadSceneRoutine(GameScene.Name, Hear("dim"), Hear("load"), Hear("undim")));
        _game.WaitUntil(() => _heard.Contains("undim"));

        Assert.Equal(["begun", "dim", "load", "completed", "undim"], _heard);
        Assert.Equal(GameScene.Name, loader.SceneName);
    }

    [Fact]
    public void TheSpaceKeyPlaysTheStreakBarUnderItsTestScript()
    {
        var bar = new UIConsecutiveWin();
        Place(bar, new VKTestScript(bar, wins: 2));
        var fill = bar.Node.FindAll<Slider>().First();
        // The bar must stay empty by itself first, or the later fill would not prove that the key
        // caused it.
        Assert.False(_game.TryWaitUntil(() => fill.Value > 0, 3));

        _game.PressKey(Key.Space);
        Assert.True(_game.TryWaitUntil(() => fill.Value == 2, 3));
    }

    private Action Hear(string what) => () => _heard.Add(what);

    /// <summary>
    /// Nodes are put on a canvas of their own at the popup level of the active scene.
    /// </summary>
    private void Place(params Node[] nodes) => _game.World.Scenes.ActiveScene.Add(new Canvas(CanvasOrder.Popups).Holding(nodes));

    private sealed class LoadListener(List<string> heard) : EventListener<LoadSceneEvent>
    {
        public void OnEventTrigger(LoadSceneEvent eventType) => heard.Add(eventType.isCompleted ? "completed" : "begun");
    }
}
