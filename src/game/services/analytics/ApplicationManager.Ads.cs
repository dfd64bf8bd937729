/*
 * Reports what happens with ads: interstitials, completed rewards, opportunities and failures.
 * Interstitial shows and completed rewards are also counted in Counters towards the milestones 1,
 * 10, 20 and 50. The start and finish events share LogInterstitial, which adds the network and the
 * current level.
 */
namespace Brimlet;

public static partial class ApplicationManager
{
    private static ReadOnlySpan<int> AdMilestones => [1, 10, 20, 50];

    /// <summary>A network interstitial is about to show.</summary>
    public static void LogEventAdsInterstitial()
    {
        LogEvent("ad_interstitial_show");
        // The counter is passed by ref, so that the method can change the stored count itself.
        CountTowardsMilestone(ref Counters.countAdInterstitialShow, "ad_interstitial_show", AdMilestones);
    }

    public static void LogAdRewardComplete() =>
        CountTowardsMilestone(ref Counters.countAdComplete, "ad_reward_complete", AdMilestones);

    public static void LogEventAdsFSStart(string network) => LogInterstitial("ads_fs_start", network);

    /// <summary>
    /// The count is read here but not raised, so both ends of an ad get the same name only if
    /// countAdFSPlay does not change between them. With a count of 3, both are ads_fs_start_3.
    /// </summary>
    public static void LogEventAdsFSStartWithIndex(string network) =>
        LogInterstitial($"ads_fs_start_{Counters.countAdFSPlay}", network);

    public static void LogEventAdsFSFinish(string network) => LogInterstitial("ads_fs_finish", network);

    /// <summary>The numbered event has the same name at both ends of an ad.</summary>
    public static void LogEventAdsFSFinishWithIndex(string network) => LogEventAdsFSStartWithIndex(network);

    public static void LogEventAdOpportunity(string format) =>
        LogEvent(AnalyticEventID.EVENT_PROGRESSION_AD_OPPORTUNITY, ("ad_format", format));

    public static void LogEventAdOpportunityFailed(string format, AdMediationErrorInfo error) =>
        LogEvent(AnalyticEventID.EVENT_PROGRESSION_AD_OPPORTUNITY_FAILED, AdFailureParameters(format, error));

    /// <summary>
    /// A network named X that reports "no fill" gives the error_code "[X]_no fill".
    /// </summary>
    internal static (string, object)[] AdFailureParameters(string format, AdMediationErrorInfo error) =>
        [("ad_format", format), ("error_code", $"[{error.AdNetworkName}]_{error.ErrorMessage}")];

    private static void LogInterstitial(string eventName, string network) =>
        LogEvent(eventName, ("adnetwork", network), ("level_id", LevelIndex));
}
