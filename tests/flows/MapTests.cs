/*
 * Drives the chapter map by drag, wheel, arrow and tap, and checks its pages, stops, buttons and
 * memory use. OnMap starts a saved player and waits for the first screen; Turn moves by one
 * chapter, and AssertShowsChapter waits for the pager to rest before it compares heading and
 * stops. A chapter holds 30 levels, so chapter 2 runs from stop 31 to 60. Stops are found by node
 * name, "Stop " and the level number, which the map code has to keep.
 */
namespace Brimlet.Tests;

public sealed class MapTests
{
    [Theory]
    [InlineData("slow drag", 2)]
    [InlineData("flick", 2)]
    [InlineData("jerk", 31)]
    [InlineData("wheel", 31)]
    [InlineData("flick", 61)]
    [InlineData("arrow", 130)]
    public void PagingToChapterFiveAndBackShowsEveryChapterAndNothingBeforeLevelOne(string way, int level)
    {
        using var game = OnMap(Saves.AtLevel(level));
        // Integer division puts levels 1 to 30 in chapter 1: level 31 gives 30 / 30 + 1 = 2, and
        // level 130 gives 129 / 30 + 1 = 5.
        var chapter = ((level - 1) / 30) + 1;
        // From chapter 1, 2 or 3 this walk reaches chapter 5, returns to 1 and tries to go below
        // it; starting from 5 it climbs to 7 and comes back.
        foreach (var step in new[] { -1, -1, 1, 1, 1, 1, -1, -1, -1, -1, -1, 1 })
        {
            AssertShowsChapter(game, chapter);
            Turn(game, way, step);
            // Turning back from chapter 1 must leave the map there, so the expected chapter stops
            // at 1.
            chapter = Math.Max(1, chapter + step);
        }

        AssertShowsChapter(game, chapter);
    }

    [Fact]
    public void WildFlickingNeverShowsAGapOrAWrongPage()
    {
        using var game = OnMap(Saves.AtLevel(40));
        // The fixed seed repeats the same 400 flicks in each run, so a failure can be reproduced.
        var (random, pager, map) = (new Random(7), game.Get<Pager>(), game.Get<UIMap>());
        var visited = new HashSet<int>();
        for (var flick = 0; flick < 400; flick++)
        {
            // A drag to the right leads to earlier chapters. Past chapter 4 the added 900 tips the
            // flicks that way, which keeps the walk near the chapters it must visit.
            var drift = map.CurrentChapter > 4 ? 900 : 0;
            game.Drag(Screen.Centre, Screen.Centre + new Vector2(random.Next(-2500, 2500) + drift, 0), random.NextDouble() * 0.1);
            // Zero, one or two frames pass before the next flick, so many flicks catch the map in
            // motion.
            game.Step(random.Next(3), seconds: random.NextDouble() * 0.1);

            var edges = pager.Panels.Select(page => page.ScreenRect.Min.X).ToList();
            // One page must start at or left of the screen's left edge and another at or right of
            // it, with half a unit allowed for rounding.
            Assert.True(edges.Min() <= 0.5f && edges.Max() >= -0.5f, "A page covers each side of the screen.");
            // The page nearest the screen must open with the current chapter's first stop: chapter
            // 3 gives 3 * 30 - 29 = 61.
            Assert.Equal($"Stop {(map.CurrentChapter * 30) - 29}",
                pager.Panels[pager.NearestPanel].FindAll<UIMapButtonStage>().First().Node.Name);
            Assert.DoesNotContain(VisibleStops(game), stop => stop > 9999);
            visited.Add(map.CurrentChapter);
        }

        Assert.Superset(new HashSet<int> { 1, 2, 3, 4, 5 }, visited);
    }

    [Fact]
    public void StopsShowTheirStarsLocksAndChests()
    {
        // ListStage counts from 0, so entry 9 is stop 10, which then shows one full star and two
        // empty ones.
        using var game = OnMap(Saves.AtLevel(20).WithGiftsDue().Where(() => StageSaveStorage.Data.ListStage[9].MaxStar = 1));

        Assert.Equal("10 star star_empty star_empty stop_played", Describe(game, 10));
        Assert.Equal("20 chest_treasure stop_current", Describe(game, 20));
        Assert.Equal("lock stop_locked", Describe(game, 21));
        Assert.Equal("chest_tiles lock stop_locked", Describe(game, 22));
        Assert.Equal("chest_treasure lock stop_locked", Describe(game, 30));
        // Stop 36 belongs to chapter 2 while the map rests on chapter 1, so the neighbouring page
        // must already be filled in.
        Assert.Equal("chest_tiles lock stop_locked", Describe(game, 36));
    }

    [Fact]
    public void NeitherADragFromAStopNorATapOnALockedOneStartsALevel()
    {
        using var game = OnMap(Saves.AtLevel(12));
        game.TapAt(Stop(game, 13).ScreenRect.Centre);
        var from = Stop(game, 5).ScreenRect.Centre;
        // The drag starts on a playable stop and pulls left: it has to turn the page to chapter 2
        // and not count as a tap on stop 5.
        game.Drag(from, from - new Vector2(300, 0), seconds: 0.1);
        game.Wait(2);

        AssertShowsChapter(game, 2);
        Assert.Equal(0, GameStorage.Data.CountGamePlay);
    }

    /// <summary>
    /// The player is at level 12, so stop 5 can be played and swells while stop 13 is locked and
    /// keeps its size.
    /// </summary>
    [Theory]
    [InlineData(5, 1.15f)]
    [InlineData(13, 1)]
    public void APressSwellsOnlyAStopThatCanBeChosen(int level, float scale)
    {
        using var game = OnMap(Saves.AtLevel(12));
        var stop = Stop(game, level);
        game.Press(stop.ScreenRect.Centre);
        game.Wait(0.5);
        Assert.Equal(scale, stop.Scale, 0.001f);
    }

    [Fact]
    public void AFingerOnAStopHoldsAGlidingMap()
    {
        using var game = OnMap(Saves.AtLevel(12));
        var view = game.Get<Pager>().View;
        game.Scroll(Screen.Centre, -1);
        // The wait is short enough to leave the map gliding towards chapter 2, where stop 35 lies.
        game.Wait(0.15);

        game.Press(Stop(game, 35).ScreenRect.Centre);
        var held = view.Offset;
        game.Wait(1);
        // The offset must match exactly after a second, so the finger stops the glide rather than
        // slowing it. On release the map settles on chapter 2.
        Assert.Equal(held, view.Offset);

        game.Release(Stop(game, 35).ScreenRect.Centre);
        AssertShowsChapter(game, 2);
    }

    [Theory]
    [InlineData("Stop 5", "Stage 5")]
    [InlineData("Play level", "Stage 12")]
    public void ADoubleClickStartsOneLevelAndTheMapReturnsToTheCurrentChapter(string button, string title)
    {
        using var game = OnMap(Saves.AtLevel(12));
        game.DoubleTap(button);
        game.WaitForLevel();
        game.Wait(2);
        Assert.True(game.Shows(title));
        Assert.False(game.Shows("Chapter 1"));
        // Both clicks of the double tap may land on the button, yet one play is counted.
        Assert.Equal(1, GameStorage.Data.CountGamePlay);

        // Level 61 opens chapter 3, so the map must follow the saved progress and not return to
        // the chapter it was left on.
        StageSaveStorage.Instance.CheatJUMP(61);
        game.ChooseInSettings("settings.map");
        game.WaitUntil(() => game.Get<UIMap>().IsOpen);
        AssertShowsChapter(game, 3);
    }

    // As shipped no banner ever fills, though every level asks for one.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 80)]
    public void AfterALevelThePlayButtonMakesRoomOnlyForABannerThatIsThere(bool inventory, float room)
    {
        using var game = OnMap(Saves.AtLevel(12) with { AdInventory = inventory });
        // Measured before any level has been played, since it is a level that asks for the banner;
        // the later position is compared with this one.
        var before = game.Find("Play level")!.ScreenRect.Y;
        game.DoubleTap("Play level");
        game.WaitForLevel();
        game.Wait(2);

        game.ChooseInSettings("settings.map");
        game.WaitUntil(() => game.Get<UIMap>().IsOpen);
        game.Wait(2);
        Assert.Equal((room, inventory), (game.Find("Play level")!.ScreenRect.Y - before, game.Shows("Test banner")));
    }

    /// <summary>
    /// The caption is compared as a whole text, so the non-breaking space before the 6 matters: an
    /// ordinary space would fail.
    /// </summary>
    [Theory]
    [InlineData(5, "Unlocks at stage\u00a06", false)]
    [InlineData(6, "Daily Challenge\n<size=32>Jun 15</size>", true)]
    public void TheDailyChallengeOpensAtItsLevelWithABadgeUntilItIsSeen(int level, string caption, bool isOpen)
    {
        using var game = OnMap(Saves.AtLevel(level));
        Assert.Contains(caption, game.Texts);
        Assert.Equal((isOpen, isOpen), (game.Find("Daily challenge") is not null, game.Shows("Challenge badge")));
        if (isOpen)
        {
            game.Tap("Daily challenge");
            game.Tap("close");
            Assert.False(game.Shows("Challenge badge"));
        }
    }

    [Fact]
    public void AQuietFrameOfTheMapAllocatesNothing()
    {
        using var game = OnMap(Saves.AtLevel(45));
        var list = new DrawList();
        Action frame = () =>
        {
            game.Step();
            game.World.Draw(list);
        };
        // This first run's result is dropped. It lets one-time work, such as compiling methods and
        // growing the reused draw list, happen before the 120 measured frames.
        Measure.AllocatedBytes(frame, 360);

        Assert.Equal(0, Measure.AllocatedBytes(frame, 120));
    }

    /// <summary>
    /// The Driver passes to the caller, who has to dispose of it.
    /// </summary>
    private static Driver OnMap(GameSetup player)
    {
        var game = Driver.Start(player);
        game.WaitForFirstScreen();
        return game;
    }

    private static void Turn(Driver game, string way, int step)
    {
        // A positive step pulls the finger left, which brings in the next chapter; a negative one
        // pulls it right.
        void Drag(float distance, double seconds) => game.Drag(Screen.Centre, Screen.Centre - new Vector2(step * distance, 0), seconds);

        Action turn = way switch
        {
            "slow drag" => () => Drag(700, 2),
            "flick" => () => Drag(200, 0.06),
            "jerk" => () => Drag(3000, 0),
            "wheel" => () => game.Scroll(Screen.Centre, -step),
            _ => () => game.Tap(step > 0 ? "Next chapter" : "Previous chapter"),
        };
        // On chapter 1 there is no previous arrow to tap, so that turn is skipped. Drags and the
        // wheel are still tried there and must change nothing.
        if (way != "arrow" || step > 0 || game.Shows("Previous chapter"))
        {
            turn();
            game.Wait(0.25);
        }
    }

    private static void AssertShowsChapter(Driver game, int chapter)
    {
        game.WaitUntil(() => game.Get<Pager>().IsAtRest);
        Assert.True(game.Shows($"Chapter {chapter}"), $"Expected chapter {chapter} in: {string.Join(" | ", game.Texts)}");
        // Order and count both matter: a stop showing from a neighbouring page, or one missing,
        // fails the comparison.
        Assert.Equal(Enumerable.Range((chapter * 30) - 29, 30), VisibleStops(game));
    }

    /// <summary>
    /// The level is read from the node name after "Stop "; a name with anything but a number there
    /// throws.
    /// </summary>
    private static IEnumerable<int> VisibleStops(Driver game) =>
        game.World.Scenes.FindAll<UIMapButtonStage>().Where(stop => Driver.IsVisible(stop))
            .Select(stop => int.Parse(stop.Node.Name["Stop ".Length..]));

    private static Node Stop(Driver game, int level) => game.World.Scenes.AllNodes().Single(node => node.Name == $"Stop {level}");

    /// <summary>What a stop shows: its number and the names of its pictures, sorted.</summary>
    private static string Describe(Driver game, int level) => string.Join(' ', Stop(game, level).FindAll<Visual>()
        .Where(visual => visual.IsRunning)
        .Select(visual => visual is Picture picture ? Path.GetFileName(picture.Sprite?.Name) : ((Label)visual).Text)
        .Order(StringComparer.Ordinal));
}
