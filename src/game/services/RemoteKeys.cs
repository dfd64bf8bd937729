namespace Brimlet;

/// <summary>The keys of the remote configuration. <see cref="FirebaseHelper"/> holds their defaults.</summary>
public static class RemoteKeys
{
    public const string BannerLevelBegin = "ads_bn_level_begin";
    public const string InterstitialLevelBegin = "ads_fs_level_begin";
    public const string InterstitialLevelInterval = "ads_fs_level_interval";
    public const string InterstitialMinInterval = "ads_fs_min_time_interval";
    public const string InterstitialMinTimeFromStart = "ads_fs_min_time_from_start_session";
    public const string InterstitialReward = "ads_fs_reward_value";
    public const string InterstitialNotice = "ads_fs_prior_notice";
    public const string InterstitialOnGiveUp = "ads_fs_show_on_giveup";
    public const string UnlockConsecutiveWin = "unlock_consecutive_win";

    /// <summary>Also stands in for a fetched value that is no whole number.</summary>
    public const int DefaultUnlockConsecutiveWin = 5;
}
