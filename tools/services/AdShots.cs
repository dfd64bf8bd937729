/*
 * Photographs the ad screens within one running game, so each shot depends on the state the
 * earlier steps left behind. The house ads come first; the shots named as tests follow the call
 * that switches the ad inventory on.
 */
namespace Brimlet.Tools;

public sealed class AdShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(new GameSetup().WithInterstitials((RemoteKeys.BannerLevelBegin, 0)));
        game.Wait(3);
        var ads = VKAdsHelper.Instance;

        GameStorage.Data.CountPlayFromLastViewInstertitial = 2;
        ads.ShowInterstitial(loseConfig: false);
        ShootAfter(0.6, "ads-break");
        ShootAfter(2, "ads-house-interstitial");
        game.WatchAd();
        ShootAfter(2, "ads-reward");
        game.Tap("Close ad reward");

        ads.ShowRewarded();
        ShootAfter(11, "ads-house-rewarded");
        game.WatchAd();

        // Stock loads only the units the game has already asked to load, so it has to come after
        // the game has started.
        game.Services.Ads.Stock();
        ads.ShowBanner();
        ShootAfter(1.5, "ads-test-banner");
        ads.ShowRewarded();
        ShootAfter(2, "ads-test-card");

        void ShootAfter(double seconds, string name)
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }
}
