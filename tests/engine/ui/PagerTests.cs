/*
 * Drives a pager of four text pages by drag, wheel and direct call, and checks where it settles
 * and which events it raises. Most tests end in AssertRestsOn, which waits for the movement to
 * stop before it looks at the page shown.
 */
namespace Brimlet.Tests;

public sealed class PagerTests : IDisposable
{
    private readonly Driver _game = Driver.Start(GameSetup.Showing(() =>
        [new Canvas().Holding(Kit.Pages(Enumerable.Range(0, 4).Select(page => Kit.Layer(Kit.Text().Saying($"page {page}")))).Stretched())]));

    private Pager Pager => _game.Get<Pager>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Starting from page 1, a slow drag of 400 falls short of the halfway point and 700 passes it.
    /// A flick turns a page after only 150, but no more than one even after 900.
    /// </summary>
    [Theory]
    [InlineData(-400, 2.0, 1)]
    [InlineData(-700, 2.0, 2)]
    [InlineData(700, 2.0, 0)]
    [InlineData(-150, 0.08, 2)]
    [InlineData(150, 0.08, 0)]
    [InlineData(-900, 0.05, 2)]
    public void ASlowDragSettlesOnTheNearestPageAndAFlickTurnsOne(float distance, double seconds, int page)
    {
        Pager.StartingPanel = 1;
        Pager.Setup();

        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(distance, 0), seconds);

        AssertRestsOn(page);
    }

    [Fact]
    public void TheWheelTurnsAPageAtATimeAndStopsAtBothEnds()
    {
        // Five notches at once turn one page. Parts of a notch add up over separate scrolls: the
        // first -0.6 stays on page 1, the second makes -1.2 and turns to page 2.
        foreach (var (notches, page) in new[] { (1f, 0), (-5, 1), (-0.6f, 1), (-0.6f, 2), (-1, 3), (-1, 3), (1, 2) })
        {
            _game.Scroll(Screen.Centre, notches);
            _game.Wait(0.3);
            AssertRestsOn(page);
        }
    }

    [Fact]
    public void EveryPageOnTheWayIsAnnouncedHoweverLongTheFrames()
    {
        var heard = new List<string>();
        Pager.PanelSelecting += panel => heard.Add($"near {panel}");
        Pager.PanelCentered += (panel, before) => heard.Add($"on {panel} from {before}");

        Pager.GoToPanel(3);
        // Frames of 0.3 seconds can carry the pager past a page between two updates, yet each must
        // be announced in order, and only the last as centred.
        _game.Step(10, seconds: 0.3);

        Assert.Equal(["near 1", "near 2", "near 3", "on 3 from 0"], heard);
    }

    [Fact]
    public void AWiderWindowKeepsThePageInTheMiddle()
    {
        Pager.GoToPanel(2);
        AssertRestsOn(2);

        _game.World.Resize(720, 960);
        _game.Step(2);

        AssertRestsOn(2);
    }

    private void AssertRestsOn(int page)
    {
        _game.WaitUntil(() => Pager.IsAtRest, seconds: 1.5);
        // The visible texts must be this page's alone, so a neighbour still partly in view fails
        // the test.
        Assert.Equal([$"page {page}"], _game.Texts);
        Assert.Equal(Screen.Centre.X, Pager.Panels[page].ScreenRect.Centre.X, 0.01f);
    }
}
