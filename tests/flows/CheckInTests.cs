/*
 * Follows the daily check-in popup through starts on different dates, with Restart moving the
 * clock by the time spent away. The tests cover the rising nine-day run, missed days, a clock set
 * back, and ways of leaving before the gold is paid. Results are read from the ticked cells on
 * screen and from the stored coins and claims. The last test covers an older reward popup that is
 * opened by hand.
 */
namespace Brimlet.Tests;

public sealed class CheckInTests
{
    private const VKEnumID CheckIn = VKEnumID.popup_daily_reward_checkout;
    private static readonly TimeSpan _day = TimeSpan.FromDays(1);

    /// <summary>
    /// The ways to leave the popup before its gold has landed: its own button, all popups being
    /// hidden at once, or the game ending.
    /// </summary>
    public enum WayOut
    {
        Button,
        SweptAway,
        Quit,
    }

    [Fact]
    public void Nine_days_in_a_row_pay_more_and_more_and_the_tenth_starts_over()
    {
        using var game = Start(checkIns: 0);
        // Index pairs each amount with a day from 0 to 9. The tenth entry has 9 % 9 = 0 ticked
        // cells beforehand and pays 100 again, as the first did.
        foreach (var (day, gold) in new[] { 100, 150, 200, 250, 300, 350, 400, 450, 500, 100 }.Index())
        {
            var before = GameStorage.Data.Coin;
            WaitForCheckIn(game);
            Assert.Equal(day % 9, CheckedDays(game));

            game.Wait(2.4);
            // At 2.4 seconds the new day is ticked but the stored coins are unchanged. On the
            // second day that means two ticks and still 100 coins, and 0.2 seconds later the label
            // reads 250.
            Assert.Equal(((day % 9) + 1, before), (CheckedDays(game), GameStorage.Data.Coin));

            game.Wait(0.2);
            Assert.Equal($"{before + gold}", game.VisibleLabels.Single(label => label.Node.Name == "Check-in gold").Text);

            game.Tap("Continue");
            Assert.Equal(before + gold, GameStorage.Data.Coin);
            game.Restart(away: _day);
        }
    }

    [Fact]
    public void A_missed_day_starts_the_run_again()
    {
        using var game = Start(checkIns: 4);
        // The first start ends without its check-in being awaited, so that day goes unclaimed. The
        // next one then counts as day one and pays 100 instead of the fifth day's 300.
        game.Restart(away: _day);
        WaitForCheckIn(game);
        game.Wait(3);

        Assert.Equal((1, 100), (CheckedDays(game), GameStorage.Data.Coin));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_again_and_keeps_the_run_and_the_videos_left()
    {
        // Starting on 31 January makes the second check-in fall in a new month, so the run has to
        // hold across the month's end.
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0).WithCheckIns(0) with { Date = new(2027, 1, 31, 10, 0, 0) });
        WaitForCheckIn(game);
        game.Wait(3);
        game.Tap("Continue");
        game.Restart(away: _day);
        WaitForCheckIn(game);
        game.Wait(3);
        game.Tap("Continue");
        game.Tap("Shop");
        game.Tap("shop.watch");
        game.WatchAd();
        game.Wait(1);
        var videosLeft = $"Left today: {GameSettings.Data.LimitVideoAdsGetGold - 1}";
        Assert.True(game.Shows(videosLeft));

        // The last claim was on 1 February. These steps lead to 31 January, 1 February and 31
        // January again, all of them days already paid.
        foreach (var away in new[] { -_day, _day, -_day })
        {
            game.Restart(away);
            Assert.False(game.TryWaitUntil(() => game.Popup == CheckIn, seconds: 6));
            // Two check-ins gave 100 + 150, and the shop video accounts for the other 100.
            Assert.Equal((350, 2), (GameStorage.Data.Coin, DailyRewardStorage.Data.CountDay.Count(claimed => claimed)));
            game.Tap("Shop");
            game.Wait(1);
            Assert.True(game.Shows(videosLeft));
        }

        // Two days on from 31 January is 2 February, the day after the last claim. The run goes on
        // with its third payment, 350 + 200 = 550, and the new day also restores the full number
        // of videos.
        game.Restart(away: 2 * _day);
        WaitForCheckIn(game);
        game.Wait(3);
        game.Tap("Continue");
        Assert.Equal((550, 3), (GameStorage.Data.Coin, CheckedDays(game)));
        game.Tap("Shop");
        game.Wait(1);
        Assert.True(game.Shows($"Left today: {GameSettings.Data.LimitVideoAdsGetGold}"));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_for_a_day_before_a_start_that_ended_before_its_check_in()
    {
        using var game = Start(checkIns: 2);
        WaitForCheckIn(game);
        game.Wait(3);
        game.Tap("Continue");
        // This start is two days after the claim and ends before its check-in. It still marks the
        // latest date seen, so stepping back one day to the skipped date pays nothing.
        game.Restart(away: 2 * _day);
        game.Restart(away: -_day);

        Assert.False(game.TryWaitUntil(() => game.Popup == CheckIn, seconds: 6));
        Assert.Equal(200, GameStorage.Data.Coin);

        game.Restart(away: _day);
        WaitForCheckIn(game);
        game.Wait(3);
        // The later date itself was never claimed and still pays. Because a day was missed, it
        // pays the first day's 100 on top of 200.
        Assert.Equal((1, 300), (CheckedDays(game), GameStorage.Data.Coin));
    }

    [Theory]
    [InlineData(WayOut.Button)]
    [InlineData(WayOut.SweptAway)]
    [InlineData(WayOut.Quit)]
    public void Leaving_before_the_coins_land_pays_once_all_the_same(WayOut way)
    {
        using var game = Start(checkIns: 2);
        WaitForCheckIn(game);
        if (way == WayOut.Button)
        {
            game.Tap("Continue");
            game.Wait(3);
        }
        else if (way == WayOut.SweptAway)
        {
            // There is no wait after this, so the gold must be stored as soon as the popup is
            // hidden.
            UIPopupManager.Instance.HideAll(immediately: true);
        }

        // Quit has done nothing yet, because the restart below is the quit. Its 200 coins must
        // therefore be there by the next start, while the other two ways have been paid already.
        Assert.Equal(way == WayOut.Quit ? 0 : 200, GameStorage.Data.Coin);
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.False(game.TryWaitUntil(() => game.Popup == CheckIn, seconds: 6));
        Assert.Equal((200, 3), (GameStorage.Data.Coin, DailyRewardStorage.Data.CountDay.Count(claimed => claimed)));
    }

    [Fact]
    public void Showing_it_again_during_or_after_the_collect_pays_nothing_more()
    {
        using var game = Start(checkIns: 2);
        WaitForCheckIn(game);
        game.Wait(1);
        // The first showing comes one second in, while the collect is still running, and the
        // second comes after Continue. Either could start another payment, yet the total stays at
        // the third day's 200.
        UIPopupManager.Instance.ShowPopup(CheckIn);
        game.Wait(4);
        game.Tap("Continue");
        UIPopupManager.Instance.ShowPopup(CheckIn);
        game.Wait(4);

        Assert.Equal((3, 200), (CheckedDays(game), GameStorage.Data.Coin));
    }

    [Theory]
    [InlineData("common.collect", 120)]
    [InlineData("checkin.double", 240)]
    public void The_older_popup_pays_its_amount_or_twice_that_for_a_video(string button, int gold)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0));
        game.WaitForFirstScreen();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_reward_collect, ("coin", 120));
        // The second tap of the pair must not pay the amount again.
        game.DoubleTap(button);
        if (button == "checkin.double")
        {
            game.WatchAd();
        }

        game.Wait(1);

        Assert.Equal((VKEnumID.popup_reward_item, gold), (game.Popup, GameStorage.Data.Coin));
        Assert.Equal($"{gold}", game.Get<UIPopupRewardItem>().Node.FindAll<Label>().Single().Text);
    }

    private static Driver Start(int checkIns) => Driver.Start(Saves.AtLevel(12).WithCoins(0).WithCheckIns(checkIns));

    private static void WaitForCheckIn(Driver game) => game.WaitUntil(() => game.Popup == CheckIn);

    /// <summary>
    /// Counts ticked cells in the scene. Tests that expect no popup read the claims from
    /// DailyRewardStorage instead.
    /// </summary>
    private static int CheckedDays(Driver game) => game.World.Scenes.FindAll<CheckInDay>().Count(day => day.IsClaimed);
}
