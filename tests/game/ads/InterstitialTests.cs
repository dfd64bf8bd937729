/*
 * Checks when an interstitial may be shown and that the player gets to go on exactly once, however
 * the ad ends. AskForInterstitial sets the level counter and registers a handler that raises
 * Continued. Behind an open gate come the notice, the ad and a reward popup, and Continued rises
 * only after the last of them; behind a closed gate it rises within the request itself. Waits are
 * therefore chosen around the length of these stages.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class InterstitialTests : AdsFixture
{
    private static GameSetup Stocked => new() { AdInventory = true };

    /// <summary>
    /// The request sets the level counter to 2, which passes an interval of 1 but not 2, and an
    /// interval of 0 shows nothing. Start has waited 3 seconds, so a minimum of 2 since the start
    /// is met and 4 is not. The 30 seconds between ads do not hold back the first one.
    /// </summary>
    [Theory]
    [InlineData(RemoteKeys.InterstitialLevelInterval, 0, false)]
    [InlineData(RemoteKeys.InterstitialLevelInterval, 1, true)]
    [InlineData(RemoteKeys.InterstitialLevelInterval, 2, false)]
    [InlineData(RemoteKeys.InterstitialMinTimeFromStart, 2, true)]
    [InlineData(RemoteKeys.InterstitialMinTimeFromStart, 4, false)]
    [InlineData(RemoteKeys.InterstitialMinInterval, 30, true)]
    [InlineData(RemoteKeys.InterstitialLevelBegin, 1, false)]
    [InlineData(RemoteKeys.InterstitialOnGiveUp, false, false)]
    public void AClosedGateLetsThePlayerStraightThrough(string key, object value, bool shown)
    {
        using var game = Start(new GameSetup().WithInterstitials((key, value)));

        AskForInterstitial(givingUp: true);

        Assert.Equal(shown ? 0 : 1, Continued);
        Assert.Equal(shown, UIPopupManager.Instance.Top is UIPopupAdsBreak);
    }

    [Fact]
    public void NothingIsShownBeforeTheServiceIsReady()
    {
        using var game = Start(
            new GameSetup { Provide = world => world.Get<ScriptedAdService>().NeverInitializes = true }.WithInterstitials());

        AskForInterstitial();

        Assert.Equal(1, Continued);
    }

    /// <summary>
    /// A negative reward counts as zero: -5 leaves the gold as it was.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 10)]
    [InlineData(false, -5, 0)]
    [InlineData(true, 10, 10)]
    public void TheAdFreezesTheGameAndThePlayerGoesOnAfterTheRewardPopup(bool inventory, int reward, int gained)
    {
        using var game = Start(new GameSetup { AdInventory = inventory }
            .WithInterstitials((RemoteKeys.InterstitialReward, reward), (RemoteKeys.InterstitialMinInterval, 30)));
        var gold = GameStorage.Data.Coin;

        AskForInterstitial();
        // A second request while the notice is up must not lead to a second ad or continuation.
        AskForInterstitial();
        game.Wait(1.2);
        Assert.True(game.Shows(inventory ? "Test card" : "Poster"));
        Assert.Equal((0, 0), (Time.Scale, GameStorage.Data.CountPlayFromLastViewInstertitial));

        game.WatchAd();
        game.Step(2);
        // The gold is there as soon as the popup is, but the player goes on only once it is
        // closed.
        Assert.Equal((1, gold + gained, 0), (Time.Scale, GameStorage.Data.Coin, Continued));

        game.Tap("Close ad reward");
        // Sweeping away a popup that is already closing must neither pay nor continue again.
        UIPopupManager.Instance.HideAll(immediately: false);
        game.Wait(10);
        Assert.Equal((gold + gained, 1), (GameStorage.Data.Coin, Continued));

        // With the level counter filled again, only the 30 seconds between ads still block: after
        // 10 the gate is shut, after 20 more it is open.
        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        Assert.False(PlayerDataHelper.CanShowInstertitial());
        game.Wait(20);
        Assert.True(PlayerDataHelper.CanShowInstertitial());
    }

    [Fact]
    public void WithoutNoticeOrRewardANetworkAdHasNoPopups()
    {
        using var game = Start(Stocked.WithInterstitials((RemoteKeys.InterstitialNotice, false), (RemoteKeys.InterstitialReward, 0)));

        AskForInterstitial();
        Assert.Equal([AdFormat.Interstitial], game.Services.Ads.Shows);
        game.WatchAd();
        // The continuation follows the ad after a short delay, which ends between 0.2 and 0.3
        // seconds.
        game.Wait(0.2);
        Assert.Equal(0, Continued);
        game.Wait(0.1);
        Assert.Equal(1, Continued);
    }

    /// <summary>
    /// The notice takes about a second, so the first two cases must be over by 1.1 seconds. An ad
    /// that never answers has to be given up by 6.1.
    /// </summary>
    [Theory]
    [InlineData("fails to display", 1.1)]
    [InlineData("is gone after the notice", 1.1)]
    [InlineData("never answers", 6.1)]
    public void ThePlayerGoesOnWhenTheAd(string trouble, double seconds)
    {
        using var game = Start(Stocked.WithInterstitials());
        game.Services.Ads.ScriptNextShow(trouble == "fails to display" ? [AdSignal.DisplayFailed] : []);

        AskForInterstitial();
        if (trouble == "is gone after the notice")
        {
            // The ad expires while the notice is up. Were it still shown, its empty script would
            // keep it silent and the player would be waiting at 1.1 seconds.
            game.Services.Ads.Expire(AdFormat.Interstitial);
        }

        game.Wait(seconds);
        Assert.Equal(1, Continued);
        // A late timeout must not continue a second time.
        game.Wait(10);
        Assert.Equal((1, 1), (Continued, Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardPopupThatIsSweptAwayStillLetsThePlayerGoOn(bool inventory)
    {
        using var game = Start(new GameSetup { AdInventory = inventory }.WithInterstitials());
        AskForInterstitial();
        game.WatchAd();
        game.Step(2);

        UIPopupManager.Instance.HideAll(immediately: true);

        Assert.Equal(1, Continued);
    }

    [Fact]
    public void NotificationsThatNoAdWaitsForLeaveAFrozenGameFrozen()
    {
        using var game = Start(Stocked);
        // The test freezes the game itself, so a stray signal that restored the time scale, as the
        // end of a real ad does, would be noticed.
        Time.Scale = 0;

        foreach (var signal in Enum.GetValues<AdSignal>())
        {
            game.Services.Ads.Raise(AdFormat.Interstitial, signal);
            game.Services.Ads.Raise(AdFormat.Rewarded, signal);
            game.Step();
            Assert.Equal(0, Time.Scale);
        }
    }
}
