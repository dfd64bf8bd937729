/*
 * Checks what power-ups and special triples cost, do and leave behind. A small board with known
 * letters is dealt, tiles are tapped by letter, and stock, coins, tray and board are compared
 * after the animations have had time to finish. The standard board has 15 tiles, and a hint clears
 * three.
 */
namespace Brimlet.Tests;

public class PowerUpTests
{
    /// <summary>
    /// Stock is used before coins; without stock a rewind costs 50. At 49 nothing is spent, both
    /// tiles stay in the tray and the shop popup opens.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 0, true)]
    [InlineData(0, 50, 0, 0, true)]
    [InlineData(0, 49, 0, 49, false)]
    public void APowerUpComesFromTheStockOrIsBoughtOrOpensTheShop(int stock, int coins, int stockAfter, int coinsAfter, bool isUsed)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithPowerUps(stock).WithCoins(coins)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("ab");
        game.Wait(1);
        Assert.Equal(stock == 0, game.Shows("50") && game.Shows("80"));
        game.Tap("Rewind");
        game.Wait(1);

        Assert.Equal(isUsed ? 1 : 2, game.Tray.Count);
        Assert.Equal((stockAfter, coinsAfter), (GameStorage.Data.RewindPowerUp, GameStorage.Data.Coin));
        Assert.Equal(isUsed ? null : VKEnumID.popup_buy_gold_now, game.Popup);
    }

    [Fact]
    public void ARefusedPressCostsNothing()
    {
        using var game = Driver.Start(Saves.AtLevel(3)).WithBoard();
        game.PlayCurrentLevel();
        game.FollowLesson();
        game.WaitForLevel();
        game.Tap("Rewind");     // nothing in the tray
        game.Tap("Shuffle");    // still locked
        game.Tap("Hint");
        game.Tap("Hint");       // the first is still playing
        game.WaitForLevel();

        var profile = GameStorage.Data;
        // Of the three hints asked for, the lesson's is free, the next costs one and the press
        // during its animation is refused: 5 becomes 4.
        Assert.Equal((5, 5, 4), (profile.RewindPowerUp, profile.ShufflePowerUp, profile.HintPowerUp));
        // The two hints that ran took three tiles each: 15 - 6 = 9.
        Assert.Equal(9, game.BoardTiles.Count);
    }

    [Fact]
    public void HintsAloneCanWinALevel()
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        // Five hints of three tiles clear all 15. Each must wait for the previous one, because a
        // press during play is refused.
        for (var hints = 0; hints < 5; hints++)
        {
            game.WaitForLevel();
            game.Tap("Hint");
        }

        game.WaitUntil(() => game.Find("Continue") is not null);
        Assert.Equal(3, StageSaveStorage.Instance.GetStageStar(11));
    }

    /// <summary>
    /// Each row starts with 18 tiles. After "+++" a match pays 5, so two pay 10, but a pause of 6
    /// seconds ends that. "$$$" pays 50, and "???" takes three more tiles from the board, leaving
    /// 12.
    /// </summary>
    [Theory]
    [InlineData("$$$", 0, "", 50, 15)]
    [InlineData("+++", 0, "aaabbb", 10, 9)]
    [InlineData("+++", 6, "aaa", 0, 12)]
    [InlineData("???", 0, "", 0, 12)]
    public void ASpecialTripleHasItsEffect(string special, int pause, string after, int gold, int tilesLeft)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0)).WithBoard(special + SmallBoards.Plain);
        game.PlayCurrentLevel();
        game.TapTiles(special);
        game.Wait(pause);
        game.TapTiles(after);
        game.Wait(3);

        Assert.Equal((gold, tilesLeft), (GameStorage.Data.Coin, game.BoardTiles.Count));
        Assert.True(game.Shows($"{gold}"));
        // The tiles taken by "???" must not be charged to the hint stock.
        Assert.Equal(5, GameStorage.Data.HintPowerUp);
    }

    [Fact]
    public void ARestartPaysTheGoldInFlightOnceAndEndsTheGoldForEachMatch()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0)).WithBoard("+++$$$aaabbb");
        game.PlayCurrentLevel();
        game.TapTiles("+++$$$");
        // The restart comes as soon as the second match is counted, while its gold is still on the
        // way.
        game.WaitUntil(() => game.Level.TotalMatch == 2);
        game.ChooseInSettings("settings.restart");
        game.WaitForLevel();
        game.TapTiles("aaa");
        game.Wait(3);

        // 50 for "$$$" plus 5 for that match under "+++". Paying twice would give more, and so
        // would an effect that outlived the restart and paid for "aaa".
        Assert.Equal(55, GameStorage.Data.Coin);
    }

    [Theory]
    [InlineData("Hint")]
    [InlineData("Shuffle")]
    [InlineData("Rewind")]
    public void APowerUpDoesNotOutliveTheLevelThatWasLeft(string button)
    {
        using var game = Driver.Start(Saves.AtLevel(12)).WithBoard();
        game.PlayCurrentLevel();
        game.TapTiles("a");
        game.Wait(1);
        game.Tap(button);
        // The level is left while the power-up is still running; its remaining steps must not
        // touch the state afterwards or the next deal.
        GameManager.Instance.LeaveLevel();
        game.Wait(3);
        Assert.Equal(GameplayManager.GameplayState.Pregame, game.Level.GameplayStatus);

        game.PlayCurrentLevel();
        Assert.Equal((15, 0), (game.BoardTiles.Count, game.Tray.Count));
    }
}
