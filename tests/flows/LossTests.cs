/*
 * Covers a lost level: continuing, answering twice and giving up. FillTray or a chosen run of taps
 * brings the loss about, an answer is given through a button, a direct call or an event, and the
 * tray, board and save data are compared. The standard board has 15 tiles, so tray and board add
 * up to 15 until a triple is matched.
 */
namespace Brimlet.Tests;

public class LossTests
{
    /// <summary>
    /// A free continue goes first (5 to 4, coins untouched); with none left it costs 150 coins (200
    /// to 50); a video costs neither.
    /// </summary>
    [Theory]
    [InlineData("Continue", 5, 4, 200)]
    [InlineData("Continue", 0, 0, 50)]
    [InlineData("Video continue", 5, 5, 200)]
    public void AContinueTakesBackThreeTilesAndTheLevelCanBeWon(string button, int free, int freeAfter, int coinsAfter)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(200).Where(() => GameStorage.Data.ContinueRemain = free)).WithBoard();
        game.PlayCurrentLevel();
        game.FillTray();
        game.Tap(button);
        if (button == "Video continue")
        {
            game.WatchAd();
        }

        game.WaitForLevel();
        // Seven tiles filled the tray, leaving 8 on the board; three go back, giving 4 and 11.
        Assert.Equal((4, 11), (game.Tray.Count, game.BoardTiles.Count));
        Assert.Equal((freeAfter, coinsAfter), (GameStorage.Data.ContinueRemain, GameStorage.Data.Coin));
        game.WinLevel();
        Assert.Equal(12, StageSaveStorage.Data.CurrentIndexStage);
    }

    [Fact]
    public void AContinueWaitsForASlidingTrayAndKeepsTheBoardShutUntilItIsDone()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        // With the next tap the tray holds a, a, b, b, c, d, e: seven tiles and no triple, which
        // is a loss while the last ones still slide.
        game.TapTiles("abcdeb");
        game.TapAt(game.Tile('a').ScreenPosition);
        Assert.False(game.Level.matchBar.IsSettled);

        game.Level.UseContinue(ELoseType.OutOfSpace);
        var impatientTap = game.Tile('c').ScreenPosition;
        game.WaitUntil(() =>
        {
            // The tap is repeated at each check until the loss is lifted. One accepted tap would
            // move a tile and spoil the 4 and 11 below.
            game.TapAt(impatientTap);
            return !game.Level.matchBar.IsLose;
        });

        Assert.Equal((4, 11), (game.Tray.Count, game.BoardTiles.Count));
    }

    [Fact]
    public void ASecondLossAndASecondAnswerChangeNothing()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        game.FillTray();
        game.Level.HandleLoseEvent(ELoseType.OutOfSpace);
        game.Tap("Continue");
        // The continue has already been chosen, so this late restart request must be ignored, as
        // the repeated loss above must be.
        VKEvent.Instance.FireEvent(VKEventsID.on_request_restart_game);
        game.Wait(4);

        Assert.Null(game.Popup);
        Assert.Equal((1, 1, 4), (game.Level.CountOutOfMove, game.Level.CountContinue, game.Tray.Count));
        game.TapTile(game.FreeTiles[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void GivingUpEndsTheStreakAndDealsTheLevelAgain(int streak)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(streak)).WithBoard();
        game.PlayCurrentLevel();
        game.FillTray();
        game.Tap("fail.give_up");
        if (streak > 0)
        {
            // Giving up asks for confirmation when there is a streak to lose; without one the
            // level restarts straight away.
            game.Tap("Yes");
        }

        game.WaitForLevel();
        Assert.True(game.Shows("Stage 12"));
        Assert.Equal((15, 0, 0), (game.BoardTiles.Count, game.Tray.Count, StageSaveStorage.Data.ConsecutiveWin));
        game.WinLevel();
    }
}
