/*
 * Covers the gift box in a level, which pays a shuffle and 150 gold for a watched video and then
 * counts down before it opens again. The tests follow that countdown through a restart and a clock
 * set back, an ad closed without a reward, and a challenge's timer while the popup is open.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class GiftBoxTests
{
    [Fact]
    public void A_video_pays_a_shuffle_and_gold_and_the_cooldown_outlasts_a_restart()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0).WithPowerUps(6));
        game.PlayCurrentLevel();
        game.Tap("Gift box");
        game.DoubleTap("gift.watch");
        game.WatchAd();
        game.Tap("Collect");
        // Marks the start of the cooldown, against which the later range is measured.
        var taken = game.Clock.Now;
        Assert.Equal((150, 7), (GameStorage.Data.Coin, GameStorage.Data.ShufflePowerUp));
        Assert.True(game.Shows("7"));

        game.Tap("Gift box");
        Assert.Null(game.Popup);
        Assert.True(game.Shows("00:29"));

        game.Restart(away: TimeSpan.FromSeconds(10));
        game.PlayCurrentLevel();
        game.WaitUntil(() => game.Shows("00:02"));
        game.Tap("Gift box");
        Assert.Null(game.Popup);
        // The ten seconds away count towards the wait. With two seconds showing, about 28 of the
        // 30 have gone since the collect, not 28 since the restart.
        Assert.InRange((game.Clock.Now - taken).TotalSeconds, 26.5, 28.5);

        game.Wait(3.1);
        game.Tap("Gift box");
        game.WaitUntil(() => game.Find("gift.watch") is not null);
    }

    [Fact]
    public void AClockSetBackDoesNotLockTheGiftAway()
    {
        using var game = Driver.Start(Saves.AtLevel(12));
        game.PlayCurrentLevel();
        game.Tap("Gift box");
        game.Tap("gift.watch");
        game.WatchAd();
        game.Tap("Collect");

        game.Clock.Now -= TimeSpan.FromDays(1);
        // Half a minute of play must be enough here. A wait measured only against the stored time
        // would last a day longer.
        game.Wait(31);
        game.Tap("Gift box");
        Assert.Equal(VKEnumID.popup_gift_box, game.Popup);
    }

    [Fact]
    public void An_abandoned_video_pays_nothing_and_leaves_the_gift_on_offer()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithCoins(0) with { AdInventory = true });
        game.PlayCurrentLevel();
        game.Tap("Gift box");
        // Lets the test raise the ad's signals itself: it is displayed and then hidden, with no
        // reward in between.
        game.Services.Ads.ScriptNextShow();
        game.Tap("gift.watch");
        game.Services.Ads.Raise(AdFormat.Rewarded, AdSignal.Displayed);
        game.Services.Ads.Raise(AdFormat.Rewarded, AdSignal.Hidden);
        game.Wait(2);

        game.Tap("close");
        game.Tap("Gift box");

        Assert.Equal((VKEnumID.popup_gift_box, 0), (game.Popup, GameStorage.Data.Coin));
    }

    [Fact]
    public void A_challenges_clock_waits_while_the_gift_is_open()
    {
        using var game = Driver.Start(Saves.AtLevel(30));
        game.PlayChallenge();
        game.TapTile(game.FreeTiles[0]);
        game.Wait(1);
        var clock = game.Get<UIDailyChallengeCountdown>();
        game.Tap("Gift box");
        var left = clock.CurrentTimer;

        game.Wait(5);
        game.Tap("close");
        game.Wait(2);

        // Of the seven seconds that pass, the five with the popup open do not count, and the two
        // after closing it do.
        Assert.Equal(left - 2, clock.CurrentTimer, tolerance: 0.1);
    }
}
