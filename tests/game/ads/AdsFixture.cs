namespace Brimlet.Tests;

/// <summary>Asks for ads the way the screens do, and counts the answers.</summary>
public abstract class AdsFixture
{
    protected static VKAdsHelper Ads => VKAdsHelper.Instance;

    protected int Continued { get; set; }

    protected int Paid { get; set; }

    /// <summary>A game that has fetched its configuration and finished loading.</summary>
    protected static Driver Start(GameSetup setup)
    {
        var game = Driver.Start(setup);
        game.Wait(3);
        return game;
    }

    protected void AskForInterstitial(bool givingUp = false, int levelStarts = 2)
    {
        GameStorage.Data.CountPlayFromLastViewInstertitial = levelStarts;
        Ads.ClearOnInstertitialClose();
        Ads.OnInterstitialAdClosed += () => Continued++;
        Ads.ShowInterstitial(givingUp);
    }

    protected void AskForVideo()
    {
        Ads.OnRewardedVideoRewarded += Pay;
        Ads.ShowRewarded();
    }

    protected void Pay()
    {
        Ads.OnRewardedVideoRewarded -= Pay;
        Paid++;
    }
}
