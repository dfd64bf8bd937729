/*
 * Checks what a player can do once a level is lost: peek at the board, continue for free or for
 * coins, or give up. Most tests reach the popup through Lose, which starts an ordinary level and
 * fills its tray, while the daily mode and challenge tests do those steps themselves. Outcomes are
 * read from storage, from the screen and from events caught by a Listener.
 */
namespace Brimlet.Tests;

public sealed class FailPopupTests
{
    [Fact]
    public void Holding_the_peek_shows_the_board_without_letting_it_be_played()
    {
        using var game = Lose(Saves.AtLevel(12));
        // Taken before the press, because the popup fades while it is held and the release needs
        // the same point.
        var peek = game.Find("fail.peek")!.ScreenRect.Centre;
        var backing = game.Get<UIPopupFail>().Node.FindAll<Box>().First();
        var tiles = game.BoardTiles.Count;

        game.Press(peek);
        game.Wait(0.6);
        // A second finger tries a free tile while the first still holds the peek. The unchanged
        // tile count shows that the tap was not played.
        game.Press(game.FreeTiles[0].ScreenPosition, finger: 1);
        game.Release(game.FreeTiles[0].ScreenPosition, finger: 1);
        Assert.Equal((0, false, tiles), (backing.Alpha, game.Shows("Out of space!"), game.BoardTiles.Count));

        game.Release(peek);
        game.Wait(0.6);
        Assert.True(backing.Alpha > 0.9f);
        Assert.NotNull(game.Find("Continue"));
    }

    /// <summary>
    /// Free continues are used before coins, which are touched only when none are left: 1000 - 150
    /// = 850. The second click takes nothing more, so 2 goes to 1 and not to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1000)]
    [InlineData(1, 0, 1000)]
    [InlineData(0, 0, 850)]
    public void A_double_click_buys_one_continue(int free, int freeAfter, int coinsAfter)
    {
        using var game = Lose(Saves.AtLevel(12).WithCoins(1000).Where(() => GameStorage.Data.ContinueRemain = free));
        game.DoubleTap("Continue");
        Assert.Equal((freeAfter, coinsAfter), (GameStorage.Data.ContinueRemain, GameStorage.Data.Coin));
    }

    [Fact]
    public void The_free_continue_sets_its_count_apart_from_its_word()
    {
        using var game = Lose(Saves.AtLevel(12).Where(() => GameStorage.Data.ContinueRemain = 2));
        Assert.Contains("Free (2)", game.Texts);
    }

    [Fact]
    public void Going_back_from_the_confirmation_keeps_the_streak_and_is_reported_with_the_continue()
    {
        using var game = Lose(Saves.AtLevel(12).WithStreak(3));
        // Set up before the first tap, so that an answer sent too early would be caught by the
        // empty check below.
        var answers = Listener.To(VKEventsID.on_continue_game);

        game.DoubleTap("fail.give_up");
        game.DoubleTap("common.no");
        game.Wait(1);
        Assert.Empty(answers.Payloads);

        game.Tap("Continue");
        // The confirmation was opened and refused, and the later continue carries that fact as
        // seen-confirm. Single also fails if the event is raised twice.
        Assert.Equal(Payload.Of(("type", 0), ("seen-confirm", true)), Assert.Single(answers.Payloads));
        Assert.Equal(3, StageSaveStorage.Data.ConsecutiveWin);
    }

    /// <summary>
    /// Giving up moves HardPlus to Medium and Medium to Easy. Easy is the floor and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(SOSubStage.RandomType.HardPlus, SOSubStage.RandomType.Medium)]
    [InlineData(SOSubStage.RandomType.Medium, SOSubStage.RandomType.Easy)]
    [InlineData(SOSubStage.RandomType.Easy, SOSubStage.RandomType.Easy)]
    public void Giving_up_the_daily_mode_asks_nothing_and_eases_its_deal(SOSubStage.RandomType before, SOSubStage.RandomType after)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(3));
        GameStorage.Data.CurrentDailyModeType = before;
        game.PlayDailyMode();
        game.FillTray();
        game.DoubleTap("fail.give_up");
        // No confirmation is answered here, so the level must begin anew from the give-up tap
        // alone.
        game.WaitForLevel();

        Assert.Equal((after, 3), (GameStorage.Data.CurrentDailyModeType, StageSaveStorage.Data.ConsecutiveWin));
    }

    [Fact]
    public void Giving_up_a_challenge_asks_nothing_and_keeps_the_streak()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(3));
        var restarts = Listener.To(VKEventsID.on_request_restart_game);
        game.PlayChallenge();
        game.FillTray();
        game.Tap("fail.give_up");
        game.Wait(1);

        // The button of the confirmation stands for the whole question: if it is absent, nothing
        // was asked.
        Assert.False(game.Shows("common.yes"));
        Assert.Single(restarts.Payloads);
        game.WaitForLevel();
        Assert.Equal(3, StageSaveStorage.Data.ConsecutiveWin);
    }

    /// <summary>
    /// Returns a running game with the fail popup open. The caller must dispose of it.
    /// </summary>
    private static Driver Lose(GameSetup setup)
    {
        var game = Driver.Start(setup);
        game.PlayCurrentLevel();
        game.FillTray();
        game.Wait(1);
        return game;
    }
}
