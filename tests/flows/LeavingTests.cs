/*
 * Covers leaving a level by the map, a restart or quitting, and what each does to the streak, the
 * tray, gold and popups. WithBoard sets up a small board whose tiles are tapped by letter, so a
 * test can leave a level untouched, lost or won at will. Leaving may first pass a confirmation or
 * an interstitial ad, and the tests check the state on both sides of that step.
 */
namespace Brimlet.Tests;

public class LeavingTests
{
    private const string Map = "settings.map";
    private const string Restart = "settings.restart";

    /// <summary>
    /// An untouched level costs nothing to leave. Once a tile is taken, a streak of 3 is asked
    /// about and then lost. At 6 nothing is asked: going to the map ends the streak, while a
    /// restart keeps it.
    /// </summary>
    [Theory]
    [InlineData(Map, "", 3, false, 3)]
    [InlineData(Map, "a", 3, true, 0)]
    [InlineData(Map, "a", 6, false, 0)]
    [InlineData(Restart, "", 3, false, 3)]
    [InlineData(Restart, "a", 3, true, 0)]
    [InlineData(Restart, "a", 6, false, 6)]
    public void LeavingATouchedLevelAsksBeforeItEndsAStreak(string button, string taps, int streak, bool isAsked, int streakAfter)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(streak)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles(taps);
        game.ChooseInSettings(button);
        Assert.Equal(isAsked, game.Popup == VKEnumID.popup_confirm);
        if (isAsked)
        {
            game.Tap("Yes");
        }

        game.Wait(2);
        Assert.Equal(streakAfter, StageSaveStorage.Data.ConsecutiveWin);
        // A restart ends in a level that can be played, and the map does not.
        Assert.Equal(button == Restart, game.Level.IsPlayable);
        Assert.Empty(game.Tray);
    }

    [Fact]
    public void ALevelIsLeftOnlyWhenItsInterstitialHasClosed()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithInterstitials()).WithBoard();
        game.PlayCurrentLevel();
        game.ChooseInSettings(Restart);
        // This first restart goes through without an ad. The next one brings the ad that the test
        // is about.
        game.WaitForLevel();
        game.TapTiles("a");
        game.ChooseInSettings(Restart);
        game.WaitUntil(() => game.Find("Close ad") is not null);
        // The tile is still in the tray while the ad is open, so the level has not been left yet.
        Assert.Single(game.Tray);

        game.WatchAd();
        game.Tap("Continue");
        game.WaitUntil(() => game.Tray.Count == 0 && game.Level.IsPlayable);
    }

    [Fact]
    public void AnOfferThatOpensWhileTheInterstitialIsOnItsWayGoesWithTheLevel()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithInterstitials() with { AdInventory = true }).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("aabbcc");
        // Makes an interstitial due on this leave. Its signals are scripted and none is raised, so
        // the level stays open long enough for a popup to appear.
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        game.Services.Ads.ScriptNextShow();
        game.ChooseInSettings(Map);
        // Moves the seventh tile directly, since the leave is already under way. With three
        // unmatched pairs in the tray, it fills the last place and opens the fail popup.
        game.Tile('d').MoveMeToMatchBay();
        game.WaitUntil(() => game.Popup == VKEnumID.popup_fail);

        // The long limit gives the leave time to go on without any signal from the ad. The fail
        // popup must be gone by then.
        game.WaitUntil(() => game.Shows("Play level"), seconds: 60);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void GoldInFlightIsKeptThroughAQuit()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0)).WithBoard("$$$aaa");
        game.PlayCurrentLevel();
        game.TapTiles("$$$");
        // The match is counted before its gold is stored. The zero below proves that the quit
        // comes in between.
        game.WaitUntil(() => game.Level.TotalMatch == 1);
        Assert.Equal(0, GameStorage.Data.Coin);

        game.Restart();
        Assert.Equal(50, GameStorage.Data.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoLeavesTheLevelAsItWas(bool isChallenge)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(2)).WithBoard();
        (isChallenge ? () => game.PlayChallenge() : (Action)game.PlayCurrentLevel)();
        game.TapTiles("ab");
        game.Wait(1);
        var clock = game.Get<UIDailyChallengeCountdown>();
        game.ChooseInSettings(Map);
        // Read with the confirmation open. The five seconds that follow must not move it, in a
        // challenge or in an ordinary level.
        var timeLeft = clock.CurrentTimer;
        game.Wait(5);
        Assert.Equal(timeLeft, clock.CurrentTimer);

        game.Tap("No");
        game.Wait(1);
        Assert.NotNull(game.Find("settings"));
        Assert.Equal(isChallenge, DailyChallengeManager.Instance.IsDailyChallenge);
        // After No the timer runs on in a challenge only, and in an ordinary level it stands
        // still.
        Assert.Equal(isChallenge, clock.CurrentTimer < timeLeft);
        game.TapTiles("c");
        // The tray holds a and b from before the question and c from after it, so play resumed
        // where it stopped.
        Assert.Equal((3, 2), (game.Tray.Count, StageSaveStorage.Data.ConsecutiveWin));
    }

    /// <summary>
    /// Only the touched and lost rows drop the streak from 1 to 0. A board cleared just before the
    /// quit is no loss, but it is no win either: the streak stays at 1 and the level at 12.
    /// </summary>
    [Theory]
    [InlineData("untouched", 1, 12)]
    [InlineData("touched", 0, 12)]
    [InlineData("lost", 0, 12)]
    [InlineData("cleared", 1, 12)]
    [InlineData("won", 2, 13)]
    [InlineData("won and gone home", 2, 13)]
    public void QuittingIsALossOnlyInALevelThatIsTouchedAndOpen(string moment, int streakAfter, int levelAfter)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(1)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles(moment switch { "untouched" => "", "touched" => "a", "lost" => "aabbccd", _ => SmallBoards.Plain });
        // The cleared and won rows tap the same tiles and differ only in this wait. Three seconds
        // let the win be recorded, which raises the streak to 2 and the level to 13.
        game.Wait(moment.StartsWith("won", StringComparison.Ordinal) ? 3 : 0);
        if (moment == "won and gone home")
        {
            game.Tap("common.home");
            game.Wait(1);
        }

        game.Restart();
        game.PlayCurrentLevel();

        Assert.Equal(streakAfter, StageSaveStorage.Data.ConsecutiveWin);
        Assert.True(game.Shows($"Stage {levelAfter}"));
    }
}
