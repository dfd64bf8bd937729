/*
 * Plays daily challenge levels on small scripted boards and checks the countdown, the stored
 * results, the Continue offers and the restart after a video. StartWithSeconds opens today's
 * challenge with a chosen time limit and hands back its clock, which several tests then set
 * directly to bring on the end of time. Other tests start the game themselves, in order to play an
 * ordinary level first, a past day, or several runs in a row. Today looks up the stored challenge
 * for the game's current date.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public class ChallengeLevelTests
{
    /// <summary>
    /// The coins pay for Continue, which costs 100.
    /// </summary>
    private static GameSetup Player => Saves.AtLevel(12).WithCoins(1000);

    [Fact]
    public void EveryBoardsClockWaitsForItsFirstTouch()
    {
        using var game = Driver.Start(Player).WithBoard();
        game.PlayCurrentLevel();
        // An ordinary level is played and continued first, so that anything it leaves behind would
        // show in the challenge's clock.
        game.FillTray();
        game.Tap("Continue");
        game.Wait(3);
        Assert.Null(game.Popup);
        game.ChooseInSettings("settings.map");
        game.PlayChallenge();

        var clock = game.Get<UIDailyChallengeCountdown>();
        // The second round plays the board that the restart brings, whose clock must also stand at
        // 0 until a tile is touched.
        for (var board = 0; board < 2; board++)
        {
            game.Wait(3);
            Assert.Equal(0, clock.FinalScore);
            game.TapTiles("a");
            game.Wait(3);
            Assert.InRange(clock.FinalScore, 2, 3);
            game.ChooseInSettings("settings.restart");
        }
    }

    [Fact]
    public void AWinStoresTheBestTimeAndItsRank()
    {
        using var game = Driver.Start(Player).WithBoard();
        // Plays one win and restarts the game, so the time returned comes from the save. The board
        // has to be set again after the restart.
        float Win(int dawdle)
        {
            game.PlayChallenge();
            game.TapTiles("a");
            game.Wait(dawdle);
            game.WinLevel();
            game.Tap("common.home");
            Assert.False(DailyChallengeManager.Instance.IsDailyChallenge);
            game.Restart();
            game.WithBoard();
            return Today(game).UserCompleteTime;
        }

        var first = Win(dawdle: 10);
        Assert.InRange(first, 12, 15);
        // The slower second win leaves the stored time alone; the faster third one replaces it.
        // All three count as plays.
        Assert.Equal(first, Win(dawdle: 20));
        Assert.InRange(Win(dawdle: 0), 2, 5);
        Assert.Equal((1, 3), (Today(game).UserRank, Today(game).UserPlayCount));
        // The campaign stays where it was: index 11 is level 12, counted from zero.
        Assert.Equal(11, StageSaveStorage.Data.CurrentIndexStage);
    }

    [Fact]
    public void EachTimeContinueGivesMoreThanTheLast()
    {
        using var game = StartWithSeconds(2, out var clock);
        game.TapTiles("a");
        foreach (var seconds in new[] { 30, 45 })
        {
            // The limit of 40 seconds leaves room for the 30 that the first Continue gives to run
            // out.
            game.WaitUntil(() => game.Popup == VKEnumID.popup_fail, seconds: 40);
            game.Tap("Continue");
            Assert.Equal(seconds, clock.CurrentTimer);
        }

        Assert.Single(game.Tray);
    }

    [Fact]
    public void EachMoveContinueMakesRoomAndPlaysOneMoreHint()
    {
        using var game = StartWithSeconds(100, out _, "aaabbbcccdddeeefffggghhhiii");
        // Continue takes three of the seven tiles out of the tray, then plays hints: one the first
        // time and two the second, so the matches add up to 1 and then 3.
        foreach (var matches in new[] { 1, 3 })
        {
            game.FillTray();
            game.Tap("Continue");
            game.WaitUntil(() => game.Tray.Count == 4);
            game.Wait(6);
            Assert.Equal(matches, game.Level.TotalMatch);
        }
    }

    [Theory]
    [InlineData("aaa", false)]
    [InlineData("", true)]
    public void TimeRunningOutIsNoLossOnceTheBoardIsAsGoodAsCleared(string taps, bool byHint)
    {
        using var game = StartWithSeconds(100, out var clock, "aaa");
        game.TapTiles(taps);
        if (byHint)
        {
            game.Tap("Hint");
        }

        // Time is taken away while the last match is still under way. The win must stand, whether
        // the match came from taps or from the hint.
        clock.CountdownTimer = 0;
        game.Wait(4);

        Assert.Null(game.Popup);
        Assert.Equal(1, Today(game).UserRank);
    }

    [Fact]
    public void AFullTrayAndNoTimeAreOneOfferWhoseContinueGivesBoth()
    {
        using var game = StartWithSeconds(100, out var clock);
        // Not waiting for the offer lets the time run out before the full tray has raised its own.
        game.FillTray(waitForOffer: false);
        clock.CountdownTimer = 0;
        game.Tap("Continue");
        game.Wait(4);

        Assert.Null(game.Popup);
        // One payment of 100 covers both. After 4 seconds some 26 of the 30 given are left, and
        // the win that follows shows the tray has room.
        Assert.Equal(900, GameStorage.Data.Coin);
        Assert.InRange(clock.CurrentTimer, 25, 30);
        game.WinLevel();
    }

    [Fact]
    public void AFullTrayWithTimeStillLeftGetsNoTimeFromItsContinue()
    {
        using var game = StartWithSeconds(100, out var clock);
        game.TapTiles("aabbcc");
        clock.CountdownTimer = 1;
        clock.IsCountingDown = true;
        game.WaitUntil(() => clock.CurrentTimer < 0.6f);
        game.FillTray();
        game.Tap("Continue");
        // The time left is neither topped up nor used up by the tray's Continue.
        Assert.InRange(clock.CurrentTimer, 0.01f, 0.6f);

        game.WaitUntil(() => game.Popup == VKEnumID.popup_fail && clock.CurrentTimer <= 0);
        game.Tap("Continue");
        // This is the first Continue for time, so it gives 30. The one for the tray must not have
        // moved it on to 45.
        Assert.Equal(30, clock.CurrentTimer);
    }

    /// <summary>
    /// Without ad inventory the house video plays. A video that fails to show restarts the board
    /// all the same, with nothing to watch.
    /// </summary>
    [Theory]
    [InlineData("house")]
    [InlineData("network")]
    [InlineData("failed")]
    public void APastDayRestartsOnceWhenItsVideoEnds(string video)
    {
        using var game = Driver.Start(Player with { AdInventory = video != "house" }).WithBoard();
        game.PlayChallenge(game.Clock.Now.AddDays(-1));
        game.FillTray();
        if (video == "failed")
        {
            game.Services.Ads.ScriptNextShow(AdSignal.DisplayFailed);
        }

        game.Tap("fail.give_up");
        if (video != "failed")
        {
            game.Wait(2);
            // The old board stays, with its full tray of seven, until the video has been watched.
            Assert.Equal(7, game.Tray.Count);
            game.WatchAd();
        }

        game.Wait(3);
        game.TapTiles("a");
        Assert.Single(game.Tray);
        // One play for the start and one for the restart; a second restart would make it 3.
        Assert.Equal(2, DailyChallengeManager.Instance.SelectedChallenge?.UserPlayCount);
    }

    [Fact]
    public void AGiveUpWhileAnEarlierVideoIsStillPayingGetsAVideoOfItsOwn()
    {
        using var game = Driver.Start(Player with { AdInventory = true }).WithBoard();
        game.PlayChallenge(game.Clock.Now.AddDays(-1));
        game.FillTray();
        game.WaitUntil(() => game.Find("fail.give_up") is not null);
        game.Services.Ads.ScriptNextShow(AdSignal.Displayed, AdSignal.RewardReceived, AdSignal.Hidden);
        // This video is not the one asked for by giving up, so its reward must not pay for the
        // restart. The tap below comes while it is still under way.
        game.World.Post(VKAdsHelper.Instance.ShowRewarded);
        game.Wait(0.1);
        Assert.True(VKAdsHelper.Instance.IsVideoUnderWay);

        game.Tap("fail.give_up");
        game.WatchAd();
        game.Wait(3);
        game.TapTiles("a");
        Assert.Single(game.Tray);
    }

    [Fact]
    public void LeavingDuringAPowerUpDoesNotMakeAChallengeOfTheNextLevel()
    {
        using var game = StartWithSeconds(5, out _);
        game.Tap("Hint");
        game.ChooseInSettings("settings.map");
        game.PlayCurrentLevel();
        game.TapTiles("a");
        // Longer than the challenge's limit of 5 seconds, so a countdown carried over into this
        // level would have ended it by now.
        game.Wait(10);

        Assert.True(game.Shows("Stage 12"));
        Assert.True(game.Level.IsPlayable);
    }

    /// <summary>
    /// Looked up afresh on each call, so after a restart it gives the loaded challenge and not an
    /// object of the earlier run.
    /// </summary>
    private static ChallengeInfo Today(Driver game) =>
        DailyChallengeManager.Instance.GetChallengeInfo(game.Clock.Now.Year, game.Clock.Now.Month, game.Clock.Now.Day)!;

    private static Driver StartWithSeconds(int seconds, out UIDailyChallengeCountdown clock, string tiles = SmallBoards.Plain)
    {
        var game = Driver.Start(Player).WithBoard(tiles);
        // The duration has to be set before the level starts, and the clock is fetched only once
        // the level is there.
        Today(game).StageDuration = seconds;
        game.PlayChallenge();
        clock = game.Get<UIDailyChallengeCountdown>();
        return game;
    }
}
