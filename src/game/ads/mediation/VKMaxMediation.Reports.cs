/*
 * Turns the ad service's reports into the mediation's events and keeps interstitials and videos
 * loading. OnServiceInitialized subscribes and makes the first requests; OnReport then sorts each
 * report by signal and unit. A failed load is retried through LoadBackOff, while a closed ad or a
 * failed display asks for the next one at once.
 */
using System.Globalization;
using Brimlet.Platform;

namespace Velkaro;

// Everything here runs on the ad service's thread.
public sealed partial class VKMaxMediation
{
    /// <summary>
    /// Each kind counts its own failures, so trouble with interstitials does not slow the requests
    /// for videos.
    /// </summary>
    private readonly LoadBackOff _retryInter = new();
    private readonly LoadBackOff _retryReward = new();

    private static string Code(AdReport report) => report.ErrorCode.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null or empty waterfall does not match the pattern and gives "Unknown".
    /// </summary>
    private static string FirstNetwork(AdReport report) => report.Waterfall is [var first, ..] ? first : "Unknown";

    private void OnServiceInitialized()
    {
        _world.Enter();
        // Comes before the requests, so that a quick answer to one of them is not missed.
        _service.Reported += OnReport;
        RequestInterstial();
        RequestRewarded();
        RequestBanner(VKEBannerPosition.BOTTOM, _isBigBanner: false, _showDefault: false);
        OnMediationInitialized?.Invoke();
        IsLoaded = true;
    }

    private void OnReport(AdReport report)
    {
        _world.Enter();
        // Tested before the unit, as revenue can concern any of them and the handlers below have
        // no case for it.
        if (report.Signal == AdSignal.RevenuePaid)
        {
            AdRevenue.SendToAnalytics(report);
        }
        else if (report.Unit == _instertitialID)
        {
            OnInterstitialReport(report);
        }
        else if (report.Unit == _rewardID)
        {
            OnRewardedReport(report);
        }
        else
        {
            // Any unit that is neither of the two above is taken for the banner.
            OnBannerReport(report);
        }
    }

    private void OnInterstitialReport(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.Loaded:
                OnInterstialLoaded?.Invoke();
                _retryInter.Succeeded();
                break;
            case AdSignal.LoadFailed:
                OnInterstitialLoadFailed?.Invoke(FirstNetwork(report), Code(report));
                // The wait doubles with each failure in a row: the fourth waits 16 s. A load that
                // succeeds brings the next wait back to 2 s.
                _retryInter.Failed(RequestInterstial);
                break;
            case AdSignal.Displayed:
                // Both log calls are queued before the event is raised, and so ahead of the work
                // that its listener queues.
                VKAdsHelper.ExecuteInUpdate(() => ApplicationManager.LogEventAdsFSStart(report.Network));
                VKAdsHelper.ExecuteInUpdate(() => ApplicationManager.LogEventAdsFSStartWithIndex(report.Network));
                OnInterstialShowed?.Invoke();
                break;
            case AdSignal.DisplayFailed:
                OnInterstitialShowFailed?.Invoke(report.Network, Code(report));
                // No back-off here. If this request fails in turn, its LoadFailed report starts
                // one.
                RequestInterstial();
                break;
            case AdSignal.Clicked:
                OnInterstitialClick?.Invoke();
                break;
            case AdSignal.Hidden:
                VKAdsHelper.ExecuteInUpdate(() => ApplicationManager.LogEventAdsFSFinish(report.Network));
                VKAdsHelper.ExecuteInUpdate(() => ApplicationManager.LogEventAdsFSFinishWithIndex(report.Network));
                OnInterstitialAdClosed?.Invoke();
                RequestInterstial();
                break;
        }
    }

    private void OnRewardedReport(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.Loaded:
                OnRewardedLoaded?.Invoke();
                _retryReward.Succeeded();
                break;
            case AdSignal.LoadFailed:
                OnRewardedLoadFailed?.Invoke(FirstNetwork(report), Code(report));
                _retryReward.Failed(RequestRewarded);
                break;
            case AdSignal.Displayed:
                OnRewardedShowed?.Invoke();
                break;
            case AdSignal.DisplayFailed:
                OnRewardedShowFailed?.Invoke(report.Network, Code(report));
                RequestRewarded();
                break;
            case AdSignal.Clicked:
                OnRewardedClick?.Invoke();
                break;
            case AdSignal.RewardReceived:
                // Asks for no new video, as this one may still be on screen. The Hidden report
                // does that.
                OnRewardedRewarded?.Invoke();
                break;
            case AdSignal.Hidden:
                OnRewardedClosed?.Invoke();
                RequestRewarded();
                break;
        }
    }

    /// <summary>
    /// The switch picks an event's delegate, and null covers both an unhandled signal and an event
    /// without listeners. A failed banner load passes on no network or code and starts no retry
    /// here.
    /// </summary>
    private void OnBannerReport(AdReport report) => (report.Signal switch
    {
        AdSignal.Loaded => OnBannerLoaded,
        AdSignal.LoadFailed => OnBannerLoadFailed,
        AdSignal.Clicked => OnBannerClicked,
        _ => null,
    })?.Invoke();
}
