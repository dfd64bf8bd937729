/*
 * Answers yes or no from saved progress, saved counters and remote limits, and changes none of
 * them. VKAdsHelper asks before it shows an ad and resets the interstitial's counters itself.
 */
namespace Velkaro;

/// <summary>The gates that decide whether an ad may be shown. Their limits are remote values, read afresh each time.</summary>
public static class PlayerDataHelper
{
    private static int Progress => StageSaveStorage.Data.CurrentIndexStage;

    public static bool CanShowInstertitial()
    {
        var now = DateTimeHelper.Instance.GetTotalsSecondNow();
        var profile = GameStorage.Data;
        var levelInterval = Remote(RemoteKeys.InterstitialLevelInterval);
        // All five conditions must hold. The last is strict: with a level interval of 3, a count
        // of 3 still refuses and 4 passes. An interval below 1 turns interstitials off altogether.
        return now - CountAdjustStorage.Data.BeginTimeOpenApp >= Remote(RemoteKeys.InterstitialMinTimeFromStart)
            && now - profile.BeginCountTimeShowInstertital >= Remote(RemoteKeys.InterstitialMinInterval)
            && Progress >= Remote(RemoteKeys.InterstitialLevelBegin)
            && levelInterval >= 1
            && profile.CountPlayFromLastViewInstertitial > levelInterval;
    }

    public static bool CanShowBanner() => Progress >= Remote(RemoteKeys.BannerLevelBegin);

    private static int Remote(string key) => FirebaseHelper.Instance.GetIntRemote(key);
}
