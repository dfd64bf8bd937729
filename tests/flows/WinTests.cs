/*
 * Levels are won here on shipped or small boards, and the tests follow what comes of it: stars,
 * gifts, the next stage, saved progress and daily mode coins. Some flows act at awkward moments,
 * such as the first frame of play, the gap between the last tile and the victory, or a quit before
 * a popup. Those depend on the exact order of taps and waits, so an added wait can make a test
 * pass without meeting its case. The last two check that a quiet frame allocates no memory and
 * that a bot can get through the lessons.
 */
namespace Brimlet.Tests;

public class WinTests
{
    [Fact]
    public void AWinEarnsStarsAndLeadsToTheNextLevel()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.PlayCurrentLevel();
        Assert.True(game.Shows("Stage 12"));
        game.WinLevel();
        game.Tap("Continue");
        game.WaitForLevel();

        Assert.True(game.Shows("Stage 13"));
        // Stars are stored by an index that counts from zero, so stage 12 is found at 11.
        Assert.Equal(3, StageSaveStorage.Instance.GetStageStar(11));
        Assert.Equal(1, StageSaveStorage.Data.ConsecutiveWin);
        Assert.Equal(0, game.Level.uIGameplayController.ProgressBar.GetTotalStar);
    }

    [Theory]
    [InlineData(VKEnumID.popup_treasure_chest)]
    [InlineData(VKEnumID.popup_level_unlock_tile)]
    public void AGiftComesOnceBetweenTheVictoryAndItsLevel(VKEnumID gift)
    {
        using var game = Driver.Start(Saves.AtLevel(5)).WithBoard("aaa");
        var isTreasure = gift == VKEnumID.popup_treasure_chest;
        // Looks for the first index from 5 to 54 whose level brings this gift, so the test doesn't
        // depend on where the gifts are placed.
        var next = Enumerable.Range(5, 50).First(index => isTreasure ? LevelGifts.HasTreasure(index) : LevelGifts.HasNewTiles(index));
        // Jumps to the level before the gift. If the gift belongs to index 9, the level played has
        // index 8 and winning it leads to the gift.
        StageSaveStorage.Instance.CheatJUMP(next);
        game.PlayCurrentLevel();
        game.WinLevel();
        game.Tap("Continue");
        game.Wait(3);
        Assert.Equal((gift, next - 1), (game.Popup, game.Level.CurrentIndexStage));

        UIPopupManager.Instance.HidePopup(gift);
        game.WaitForLevel();
        Assert.Equal(next, game.Level.CurrentIndexStage);

        // Plays the previous level again. The gift has been given, so Continue must now reach the
        // level with no popup on the way.
        GameManager.Instance.LoadGamePlayScene(next - 1);
        game.WinLevel();
        game.Tap("Continue");
        game.WaitForLevel();
        Assert.Equal((null, next), (game.Popup, game.Level.CurrentIndexStage));
    }

    /// <summary>
    /// The pause costs a star only after a first tile has been taken, only when it is long enough
    /// (60 seconds, not 16), and not while the shop is open.
    /// </summary>
    [Theory]
    [InlineData("", 60, false, 3)]
    [InlineData("aaa", 16, false, 3)]
    [InlineData("aaa", 60, false, 2)]
    [InlineData("aaa", 60, true, 3)]
    public void ALongPauseInPlayCostsStars(string before, int seconds, bool isInShop, int stars)
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles(before);
        if (isInShop)
        {
            game.Tap("Shop");
        }

        game.Wait(seconds);
        // Closes the shop in the case that opened it, so that the level can be won.
        UIPopupManager.Instance.HideAll(immediately: false);
        game.WinLevel();

        Assert.Equal(stars, StageSaveStorage.Instance.GetStageStar(11));
    }

    [Fact]
    public void ATapInTheFirstFrameOfPlayStaysInTheTray()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.PlayCurrentLevel();
        game.TapAt(game.FreeTiles[0].ScreenPosition);
        game.Wait(1);

        Assert.Single(game.Tray);
    }

    [Fact]
    public void AWinIsOnDiskWithoutAPauseOrAQuit()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        game.WinLevel();
        PendingWrites.Current.Wait();

        // Index 11 was won, so the record on disk must already point to 12.
        Assert.Equal(12, RecordJson.Read<StageSaveData>(game.ReadRecord("StageSaveData.dat"))?.CurrentIndexStage);
    }

    [Fact]
    public void AShuffleThatEndsAfterTheWinDoesNotReopenTheLevel()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard("aaa");
        game.PlayCurrentLevel();
        game.TapTiles("aaa");
        // Short enough for Shuffle to be pressed after the last match but before the victory. The
        // state check below proves that the press was taken.
        game.Wait(0.4);
        game.Tap("Shuffle");
        Assert.Equal(GameplayManager.GameplayState.UsingPowerUp, game.Level.GameplayStatus);
        game.WaitUntil(() => game.Find("Continue") is not null);

        // A shuffle that set the level running again when it finished would leave another state
        // here.
        Assert.Equal(GameplayManager.GameplayState.Endgame, game.Level.GameplayStatus);
    }

    [Fact]
    public void TheSettingsStayShutBetweenTheLastTileAndTheVictory()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard("aaa");
        game.PlayCurrentLevel();
        game.TapTiles("aaa");
        // Settings opened here would stand in the way of Continue, and stage 13 would not be
        // reached.
        game.Tap("settings");
        game.Tap("Continue");
        game.WaitForLevel();

        Assert.True(game.Shows("Stage 13"));
    }

    [Fact]
    public void TheDailyModeKeepsItsBoardAndTheStreakThroughAGiveUpAndPaysForAWin()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(2).WithCoins(0));
        game.PlayDailyMode();
        var board = game.Level.CurrentSubStage.SubStageData.name;
        game.FillTray();
        game.Tap("fail.give_up");
        game.WaitForLevel();
        // Giving up must lead back to the same board, not on to another one.
        Assert.Equal(board, game.Level.CurrentSubStage.SubStageData.name);

        game.WinLevel();
        game.Wait(2);
        Assert.Equal(GameSettings.Data.CoinWinDailyMode, GameStorage.Data.Coin);
        // The story is untouched by the daily win: the streak is still 2 and the stage index still
        // 11.
        Assert.Equal((2, 11), (StageSaveStorage.Data.ConsecutiveWin, StageSaveStorage.Data.CurrentIndexStage));
        Assert.Equal(VKEnumID.popup_win_daily_mode, game.Popup);
    }

    [Fact]
    public void ADailyModeWinIsKeptByAQuitBeforeItsPopup()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0));
        game.PlayDailyMode();
        // The list as it should be after the win, with its first entry used up. It is taken
        // beforehand, as the play count is, to compare after the restart.
        var rest = StageSaveStorage.Data.ListRandomDailyMode?[1..];
        var plays = GameStorage.Data.CountPlayDailyMode;
        game.WinLevel();
        // Proves that the quit comes before the popup, so the coins and the used play cannot
        // depend on the popup having been shown.
        Assert.Null(game.Popup);
        game.Restart();

        Assert.Equal((GameSettings.Data.CoinWinDailyMode, plays - 1), (GameStorage.Data.Coin, GameStorage.Data.CountPlayDailyMode));
        Assert.Equal(rest, StageSaveStorage.Data.ListRandomDailyMode);
    }

    [Fact]
    public void AQuietFrameOfALevelAllocatesNothing()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.PlayCurrentLevel();
        game.TapTile(game.FreeTiles[0]);
        // Gives the tapped tile time to come to rest, so that only quiet frames are measured.
        game.Wait(6);

        Assert.Equal(0, Measure.AllocatedBytes(() => game.Step(), 120));
    }

    [Fact]
    public void TheBotGetsFromAFreshInstallThroughEveryLesson()
    {
        using var game = Driver.Start();
        // A fixed seed makes the bot play the same way in each run.
        var bot = new Bot(game, seed: 1);
        for (var level = 0; level < 4; level++)
        {
            bot.WinNextLevel();
        }

        var profile = GameStorage.Data;
        Assert.True(profile is { PassTutorialLevel1: true, CanUseRewindPowerUp: true, CanUseHintPowerUp: true, CanUseShufflePowerUp: true });
    }
}
