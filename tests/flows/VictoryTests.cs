/*
 * Victories are reached by winning a level or by calling the controller's victory methods
 * directly, and the tests check what is shown, paid and saved. Streak gifts, earned stars, the way
 * on to the next level and a challenge's best time are covered. Several flows interrupt the
 * victory or press a button twice, because a payment or a level start must still happen exactly
 * once. Coins and counters are therefore read before the press and compared after it.
 */
namespace Brimlet.Tests;

public sealed class VictoryTests
{
    [Fact]
    public void A_streak_pays_at_three_and_at_six_wins_and_then_starts_again()
    {
        // The save already holds one win, so the first pass of the loop makes the streak 2. The
        // win after the sixth must bring it back to 1, not to 7 or 0.
        using var game = Driver.Start(Saves.AtLevel(20).WithStreak(1).Where(() => GameStorage.Data.Coin = 0));
        game.PlayCurrentLevel();
        foreach (var (streak, gift) in new[] { (2, 0), (3, 300), (4, 0), (5, 0), (6, 600), (1, 0) })
        {
            game.WinLevel();
            game.WaitUntil(() => game.Shows(nameof(UIVictory)));
            // Read once the victory is up, so the later comparison covers only what is added from
            // here on: 300 for the third win, 600 for the sixth, otherwise nothing.
            var coins = GameStorage.Data.Coin;
            game.WaitUntil(() => game.Shows("common.continue") || game.Popup is not null);
            if (gift > 0)
            {
                game.Wait(2);
                Assert.Equal(VKEnumID.popup_reward_item, game.Popup);
                Assert.Equal($"{gift}", game.Get<UIPopupRewardItem>().Node.FindAll<Label>().Single().Text);
                Assert.False(game.Shows("common.continue"));
                // Pressed twice on purpose: the gift may be added only once.
                game.DoubleTap("common.collect");
            }

            Assert.Equal((streak, coins + gift), (StageSaveStorage.Data.ConsecutiveWin, GameStorage.Data.Coin));
            var next = StageSaveStorage.Data.ListStage[^1];
            // Marks the newest stage's gifts as opened, or a treasure or new-tile popup could
            // stand between Continue and the level.
            next.IsOpenTreasure = next.IsOpenUnlockTile = true;
            game.Tap("common.continue");
            game.WaitForLevel();
        }
    }

    /// <summary>
    /// The seconds set how far the victory has come when it is cut short. "stay" matches neither
    /// branch below and lets it run out, as the case without an interruption.
    /// </summary>
    [Theory]
    [InlineData("quit", 0)]
    [InlineData("quit", 3)]
    [InlineData("quit", 8)]
    [InlineData("leave", 3)]
    [InlineData("stay", 8)]
    public void A_streak_gift_is_saved_once_however_soon_the_victory_ends(string ending, int seconds)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithStreak(2).WithCoins(0)).WithBoard("aaa");
        game.PlayCurrentLevel();
        game.WinLevel();
        game.Wait(seconds);
        if (ending == "quit")
        {
            game.Restart();
        }
        else if (ending == "leave")
        {
            game.Level.uIGameplayController.ButtonHomeOnClick();
        }

        game.Wait(5);
        // Saving may still be under way, so the record is read only after the pending writes are
        // done. The gift must be 300 both in memory and on disk.
        PendingWrites.Current.Wait();
        Assert.Equal(300, GameStorage.Data.Coin);
        Assert.Equal(300, RecordJson.Read<GameStorageData>(game.ReadRecord($"{GameStorage.Instance.FileName}.dat"))?.Coin);
    }

    [Fact]
    public void The_first_victory_leads_only_home_and_has_no_streak()
    {
        using var game = Driver.Start();
        game.PlayCurrentLevel();
        game.WinLevel();
        game.WaitUntil(() => game.Find("common.home") is not null);

        Assert.False(game.Shows("common.continue"));
        Assert.False(game.Shows("Win streak"));
    }

    [Fact]
    public void Only_the_earned_stars_land_whatever_the_victory_before_had()
    {
        using var game = Driver.Start(Saves.AtLevel(5));
        game.PlayCurrentLevel();
        // A lower count follows a higher one, so stars left over from the victory before would
        // show: after 3, a result of 1 must give true, false, false.
        foreach (var stars in new[] { 3, 1, 2 })
        {
            game.Level.uIGameplayController.ShowVictory(stars, () => { });
            game.Wait(1);
            Assert.Equal([true, stars > 1, stars > 2], game.World.Scenes.FindAll<UIStarShow>().Select(star => star.IsEarned));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_on_continue_starts_one_level(bool withInterstitial)
    {
        var setup = Saves.AtLevel(22);
        using var game = Driver.Start(withInterstitial ? setup.WithInterstitials() : setup);
        game.PlayCurrentLevel();
        game.WinLevel();
        // Lets the interstitial come when this level is left, in the case that has interstitials
        // switched on.
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        var started = GameStorage.Data.CountGamePlay;

        game.DoubleTap("common.continue");
        if (withInterstitial)
        {
            game.WatchAd();
            // The ad is over but its reward popup is still open, so the game must still be on
            // index 21, which is level 22.
            Assert.Equal(21, Level(game));
            game.Tap("Close ad reward");
        }

        game.Wait(5);
        Assert.Equal((22, started + 1), (Level(game), GameStorage.Data.CountGamePlay));
    }

    /// <summary>
    /// With a time of 75.5 seconds, -1 stands for no stored time and 80 is beaten, so both give a
    /// new best. An equal 75.5 is not a new best, and a faster 9.25 stays on show.
    /// </summary>
    [Theory]
    [InlineData(-1f, "New best!", "01:15.50")]
    [InlineData(80f, "New best!", "01:15.50")]
    [InlineData(75.5f, "Best time", "01:15.50")]
    [InlineData(9.25f, "Best time", "00:09.25")]
    public void A_challenge_victory_compares_with_the_stored_best_and_pays_once(float storedBest, string label, string best)
    {
        using var game = Driver.Start(Saves.AtLevel(30).WithCoins(0));
        game.PlayChallenge();
        DailyChallengeManager.Instance.SelectedChallenge!.UserCompleteTime = storedBest;

        game.Level.uIGameplayController.ShowVictoryDailyChallenge(75.5f, () => { });
        game.WaitUntil(() => game.Find("common.home") is not null);

        Assert.Contains($"{label}|{best}|Your time|01:15.50", string.Join('|', game.Texts));
        Assert.False(game.Shows("common.continue"));
        Assert.Equal(DailyChallengeManager.Instance.Data.CoinReward, GameStorage.Data.Coin);
    }

    /// <summary>
    /// The index counts from zero, so a game at level 22 gives 21.
    /// </summary>
    private static int Level(Driver game) => game.Level.CurrentIndexStage;
}
