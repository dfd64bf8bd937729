/*
 * Plays through ads, the treasure room and the rate dialog, and compares the events written to
 * both journal files with exact lists. WithJournals has to be applied before Driver.Start, because
 * it decides which analytics services the game is given. The tests then drop the start-up events
 * with ForgetReports, directly or through Play. AssertReported ends with the same call, so a later
 * list holds only what happened since the one before.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class RewardAnalyticsTests
{
    [Fact]
    public void Interstitials_report_their_milestones_their_ends_and_their_failures()
    {
        const string Shown = """
            ads_opportunity ad_format=fs
            ads_fs_start adnetwork=Test Cards level_id=11
            ads_fs_start_0 adnetwork=Test Cards level_id=11
            ads_fs_finish adnetwork=Test Cards level_id=11
            ads_fs_start_0 adnetwork=Test Cards level_id=11
            """;
        using var game = Play(Saves.AtLevel(12).WithInterstitials((RemoteKeys.InterstitialReward, 0)) with { AdInventory = true });
        void Ask()
        {
            // Showing an ad sets this counter back to 0, so it is filled up before each request;
            // otherwise the level interval would hold the next ad back.
            GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
            VKAdsHelper.Instance.ShowInterstitial(loseConfig: false);
            game.Wait(2);
        }

        // The milestone comes with the first ad only. In the second round the empty string leaves
        // a blank line, which AssertReported drops while splitting.
        foreach (var milestone in new[] { "ad_interstitial_show_1", "" })
        {
            Ask();
            game.WatchAd();
            game.AssertReported($"ad_interstitial_show\n{milestone}\n{Shown}");
        }

        game.Services.Ads.ScriptNextShow(AdSignal.DisplayFailed);
        Ask();
        game.AssertReported("""
            ad_interstitial_show
            ads_opportunity ad_format=fs
            ads_opportunity_failed ad_format=fs error_code=[Test Cards]_-23
            """);

        // With nothing in stock there is no ads_opportunity and no ad_interstitial_show, and the
        // error code takes its name and number from the failed load.
        game.Services.Ads.Expire(AdFormat.Interstitial);
        game.Services.Ads.FailLoad(AdFormat.Interstitial, 204, "Far Away");
        Ask();
        game.AssertReported("ads_opportunity_failed ad_format=fs error_code=[Far Away]_204");
    }

    [Fact]
    public void Videos_report_what_they_were_watched_for()
    {
        using var game = Play(Saves.AtLevel(12) with { AdInventory = true });
        game.Tap("Gift box");
        game.Tap("gift.watch");
        game.WatchAd();
        game.Tap("common.collect");
        // Only the order within a kind counts: ad_reward_complete_1 is a direct event and is
        // sorted ahead of the two queued ones before comparing.
        game.AssertReported("""
            ads_opportunity ad_format=rv
            ad_reward_complete_1
            ad_gift_box level_id=11 current_mode=Story
            """);

        game.ChooseInSettings("settings.map");
        game.Tap("Shop");
        game.Services.Ads.ScriptNextShow(AdSignal.DisplayFailed);
        game.Tap("shop.watch");
        game.AssertReported("""
            ads_opportunity ad_format=rv
            ad_gold_reward level_id=11 current_mode=Home
            ads_opportunity_failed ad_format=rv error_code=[Test Cards]_-23
            """);

        game.Services.Ads.Expire(AdFormat.Rewarded);
        game.Tap("shop.watch");
        game.WatchAd();
        game.AssertReported("""
            ads_opportunity_failed ad_format=rv error_code=[]_
            ad_gold_reward level_id=11 current_mode=Home
            """);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("quit")]
    public void The_treasure_room_reports_one_way_out_and_the_chests_opened(string exit)
    {
        using var game = Driver.Start(Saves.AtLevel(10).WithJournals());
        game.WaitForFirstScreen();
        game.ForgetReports();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_treasure_chest);
        game.Tap("Chest 1");
        game.Tap("Chest 5");
        // Left open, the room has to report its end during Quit; closed first, it must not report
        // a second end when Quit follows.
        if (exit == "close")
        {
            game.Tap("close");
        }

        game.Quit();
        game.AssertReported($"""
            treasure_room_unlock level_id=9
            treasure_room_{exit} level_id=9 item_count=2
            """);
    }

    [Fact]
    public void Only_the_rate_button_counts_as_a_review()
    {
        using var game = Driver.Start(Saves.AtLevel(12).WithJournals());
        game.ForgetReports();
        // Declining comes first: if it counted as a review, player_reviewed would already stand
        // between the two taps.
        foreach (var answer in new[] { VKEnumID.btn_later_rate, VKEnumID.btn_rate_us })
        {
            game.Tap("Rate");
            game.Tap($"{answer}");
        }

        game.AssertReported("review_button_tap\nreview_button_tap\nplayer_reviewed");
    }

    private static Driver Play(GameSetup setup)
    {
        var game = Driver.Start(setup.WithJournals()).WithBoard();
        game.PlayCurrentLevel();
        game.ForgetReports();
        return game;
    }
}
