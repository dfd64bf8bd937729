/*
 * Covers the upkeep around the ads: retries after failed loads, spacing of extra requests, the
 * banner gate, paid impressions and the queue of actions run in the update. The load tests read
 * the list of loads kept by the scripted service and clear it before measuring. SecondsToNextLoad
 * turns that list into a waiting time.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class MediationTests : AdsFixture
{
    [Fact]
    public void FailedLoadsBackOffInGameTimeUntilOneSucceeds()
    {
        using var game = Driver.Start();
        var service = game.Services.Ads;

        // The delay doubles from 2 seconds and stops growing at 64. One call ends as the load is
        // seen and the next starts there, so the results are the gaps between loads.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad(game)));

        // A successful load puts the delay back to 2. The five frozen seconds must not count; a
        // retry timed in real time would be used up before the measuring starts.
        service.Raise(AdFormat.Interstitial, AdSignal.Loaded);
        service.FailLoad(AdFormat.Interstitial, code: 3);
        Time.Scale = 0;
        game.Wait(5);
        Time.Scale = 1;
        Assert.Equal(2, SecondsToNextLoad(game));
    }

    [Fact]
    public void ExtraRequestsAreSpacedAndLeaveNoRetriesOfTheirOwnBehind()
    {
        // On the map: in a level, the gift box asks for videos as well.
        using var game = Driver.Start(Saves.AtLevel(12));
        // 200 seconds outlast the growing delays, which add up to 126, so the retries have settled
        // at 64 seconds.
        game.Step(2000, 0.1);
        var loads = game.Services.Ads.Loads;

        loads.Clear();
        // 500 questions within 50 seconds may cause only a few loads, although the answer is yes
        // throughout.
        for (var i = 0; i < 500; i++)
        {
            Assert.True(Ads.IsRewardedReady());
            game.Step(1, 0.1);
        }

        Assert.Equal(3, loads.Count(format => format == AdFormat.Rewarded));
        loads.Clear();
        // In 64 seconds one chain of retries loads once; a chain left behind by the extra requests
        // would add more.
        game.Step(640, 0.1);
        Assert.Single(loads, AdFormat.Rewarded);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheBannerStaysHiddenUntilItsGateLetsItShow(int firstLevel, bool shown)
    {
        using var game = Start(new GameSetup { AdInventory = true, RemoteConfig = { [RemoteKeys.BannerLevelBegin] = firstLevel } });

        Ads.ShowBanner();
        game.Step();
        Assert.Equal(shown, game.Shows("Test banner"));

        Ads.HideBanner(_isSilent: false);
        game.Step();
        // Hiding takes the banner off the screen, but isShowingBanner keeps the value it had.
        Assert.Equal((false, shown), (game.Shows("Test banner"), Ads.isShowingBanner));
    }

    [Fact]
    public void APaidImpressionIsReported()
    {
        using var game = Start(new GameSetup { AdInventory = true });

        AskForVideo();

        Assert.Equal(
            "ad_platform=Velkaro Local ad_source=Test Cards ad_unit_name=brimlet-rewarded ad_format=Rewarded value=0.01 currency=USD",
            string.Join(' ', Assert.Single(game.Services.CloudAnalytics.Named("ad_impression")).Parameters
                .Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))));
    }

    [Fact]
    public void AFaultyQueuedActionCostsNoneOfTheOthers()
    {
        using var game = Driver.Start();
        VKAdsHelper.ExecuteInUpdate(null);
        VKAdsHelper.ExecuteInUpdate(() => throw new InvalidOperationException());
        // Queued last on purpose: it must still run in the same step, after the null and the
        // throwing action.
        VKAdsHelper.ExecuteInUpdate(() => Continued++);

        Assert.Throws<DriverException>(() => game.Step());
        Assert.Equal(1, Continued);
    }

    private static int SecondsToNextLoad(Driver game)
    {
        var (loads, start) = (game.Services.Ads.Loads, Time.RealNow);
        loads.Clear();
        // The limit of 70 lies above the longest delay of 64. Real time matches game time only
        // while the time scale is 1.
        game.WaitUntil(() => loads.Contains(AdFormat.Interstitial), seconds: 70);
        return (int)Math.Round(Time.RealNow - start);
    }
}
