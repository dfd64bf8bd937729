/*
 * Flows through the shop run a simulated game from a saved or fresh start, press its buttons and
 * then check labels, coins or a countdown. Three tests cover the rewarded video: its daily limit,
 * its memory across restarts, and a double click on an ad that answers slowly. The other two check
 * that a daily challenge's time stands still behind the open shop. Two helpers lead to the shop,
 * one from the map and one from inside a level, and both wait a second before the caller looks at
 * it.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class ShopTests
{
    private const int GoldPerVideo = 100;

    [Fact]
    public void Videos_pay_up_to_the_daily_limit_which_only_a_new_day_lifts()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0));
        OpenShop(game);
        // Coins start at 0, so the label must read the running total: 100 after the first video,
        // 300 after the third.
        for (var watched = 1; watched <= GameSettings.Data.LimitVideoAdsGetGold; watched++)
        {
            game.Tap("shop.watch");
            game.WatchAd();
            game.Wait(1);
            Assert.Equal($"{watched * GoldPerVideo}", game.VisibleLabels.Single(label => label.Node.Name == "Shop gold").Text);
        }

        Assert.False(game.Shows("shop.watch"));

        game.Restart(away: TimeSpan.FromHours(1));
        OpenShop(game);
        Assert.False(game.Shows("shop.watch"));

        game.Clock.Now += TimeSpan.FromDays(1);
        // The date has to move before the restart, so that the new session begins on the next day
        // with its daily reward already confirmed.
        DailyRewardStorage.Instance.ConfirmReceive();
        game.Restart();
        OpenShop(game);
        Assert.True(game.Shows("shop.watch"));
    }

    [Fact]
    public void A_video_watched_on_the_day_of_install_stays_watched_through_a_restart_until_the_next_day()
    {
        using var game = Driver.Start();
        game.PlayCurrentLevel();
        game.FollowLesson();
        game.WinLevel();
        game.Tap("common.home");
        game.WaitUntil(() => game.Popup == VKEnumID.popup_daily_reward_checkout);
        game.Wait(3);
        game.Tap("Continue");
        OpenShopOnMap(game);
        game.Tap("shop.watch");
        game.WatchAd();
        game.Wait(1);
        var videosLeft = $"Left today: {GameSettings.Data.LimitVideoAdsGetGold - 1}";
        Assert.True(game.Shows(videosLeft));

        game.Restart(away: TimeSpan.FromHours(1));
        OpenShopOnMap(game);
        Assert.True(game.Shows(videosLeft));

        game.Clock.Now += TimeSpan.FromDays(1);
        DailyRewardStorage.Instance.ConfirmReceive();
        game.Restart();
        OpenShopOnMap(game);
        Assert.True(game.Shows($"Left today: {GameSettings.Data.LimitVideoAdsGetGold}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_a_slow_video_spends_one_and_pays_only_if_it_is_watched(bool watched)
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0) with { AdInventory = true });
        OpenShop(game);
        var ads = game.Services.Ads;
        // No answers are scripted for this ad, so it stays pending until the signals are raised by
        // hand below.
        ads.ScriptNextShow();

        game.DoubleTap("shop.watch");
        ads.Raise(AdFormat.Rewarded, AdSignal.Displayed);
        if (watched)
        {
            ads.Raise(AdFormat.Rewarded, AdSignal.RewardReceived);
        }

        ads.Raise(AdFormat.Rewarded, AdSignal.Hidden);
        game.Wait(2);

        // A video closed early pays 0 but still uses up one of the day's views, and the second
        // click of the double tap uses up no other.
        Assert.Equal(watched ? GoldPerVideo : 0, GameStorage.Data.Coin);
        Assert.True(game.Shows($"Left today: {GameSettings.Data.LimitVideoAdsGetGold - 1}"));
    }

    [Fact]
    public void A_challenges_clock_waits_while_the_shop_is_open()
    {
        using var game = Driver.Start(Saves.AtLevel(30));
        game.PlayChallenge();
        game.TapTile(game.FreeTiles[0]);
        game.Wait(1);
        var clock = game.Get<UIDailyChallengeCountdown>();
        game.Tap("Shop");
        var left = clock.CurrentTimer;

        game.Wait(5);
        game.Tap(nameof(VKEnumID.btn_exit_popup_shop));
        game.Wait(2);

        // Of the seven seconds since the reading, only the two after the shop closed may count:
        // from 60 the clock must stand near 58, not 53.
        Assert.Equal(left - 2, clock.CurrentTimer, tolerance: 0.1);
    }

    [Fact]
    public void A_challenges_clock_does_not_start_behind_a_shop_opened_during_the_intro()
    {
        using var game = Driver.Start(Saves.AtLevel(30));
        game.OpenCalendar();
        game.Tap("Play challenge");
        game.WaitUntil(() => !game.Shows("Play level"));
        game.Tap("Shop");
        // Makes sure that the shop was opened before play began; otherwise the rest would not
        // cover the intro.
        Assert.NotEqual(GameplayManager.GameplayState.Running, game.Level.GameplayStatus);

        game.WaitForLevel();
        game.TapAt(Screen.Centre + new Vector2(0, 400));
        game.Wait(5);

        Assert.Equal((VKEnumID.popup_buy_gold_now, 0), (game.Popup, game.Get<UIDailyChallengeCountdown>().FinalScore));
    }

    private static void OpenShopOnMap(Driver game)
    {
        game.WaitForFirstScreen();
        game.Tap("Shop");
        game.Wait(1);
    }

    /// <summary>
    /// Goes through a level first, unlike the map helper, which is for tests that check the shop
    /// from the first screen.
    /// </summary>
    private static void OpenShop(Driver game)
    {
        game.PlayCurrentLevel();
        game.Tap("Shop");
        game.Wait(1);
    }
}
