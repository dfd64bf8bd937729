/*
 * Runs one interstitial at a time as a small state machine kept in _step. ShowInterstitial picks
 * no ad, a network ad or a house ad, with an optional notice first. The network path moves on
 * through the showed, closed and failed notifications, the house path through callbacks and the
 * popup's hide event. Every path that is accepted ends in Continue, which frees the machine and
 * runs the caller's continuation.
 */
using ProgressionEvent = Brimlet.AnalyticEventManager.ProgressionEvent;

namespace Velkaro;

public sealed partial class VKAdsHelper
{
    private const string InterstitialFormat = "fs";
    private const float NoticeSeconds = 1;
    private const float PauseWithoutRewardPopup = 0.25f;

    private Action? _continuation;
    private Tween? _interstitialTimeout;
    /// <summary>
    /// Starts at the full delay, so the first request need not wait.
    /// </summary>
    private float _countTimeDelayRequestInstertitial = DELAY_TIME_REQUEST_ADS;
    private AdMediationErrorInfo _errorInfoLastInterstitial;

    /// <summary>What the caller of <see cref="ShowInterstitial"/> goes on with. It runs once, whatever becomes of the ad.</summary>
    public event Action? OnInterstitialAdClosed;

    // The service's notifications may come late, twice or out of order, so each counts only at the step that waits for it.
    private enum InterstitialStep
    {
        None,
        Notice,
        NetworkAsked,
        NetworkShowing,
        AfterNetworkAd,
        Pause,
        HouseAd,
        AfterHouseAd,
    }

    public bool IsInterstitialAdLoaded => adsMediation.IsInterstialLoaded();

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_hide_popup];

    private static FirebaseHelper Remote => FirebaseHelper.Instance;

    private bool IsWithNetwork => _step is InterstitialStep.NetworkAsked or InterstitialStep.NetworkShowing;

    public void ClearOnInstertitialClose() => OnInterstitialAdClosed = null;

    /// <summary>
    /// Shows an interstitial if the pacing allows one, then runs <see cref="OnInterstitialAdClosed"/>. A request made while another
    /// is under way is a double click: it is dropped with its continuation.
    /// </summary>
    /// <param name="loseConfig">The player is giving up.</param>
    public void ShowInterstitial(bool loseConfig)
    {
        // The handlers are taken before the step is checked, so a dropped request leaves nothing
        // behind to run after a later ad.
        var continuation = Interlocked.Exchange(ref OnInterstitialAdClosed, null);
        if (_step != InterstitialStep.None)
        {
            return;
        }

        _continuation = continuation;
        // Without an ad to show the caller goes on at once, and neither the level count nor the
        // interval is restarted.
        if (!adsMediation.IsLoaded
            || (loseConfig && !Remote.GetBoolRemote(RemoteKeys.InterstitialOnGiveUp))
            || !PlayerDataHelper.CanShowInstertitial())
        {
            Continue();
        }
        else if (IsInterstitialAdLoaded)
        {
            ApplicationManager.LogEventAdsInterstitial();
            AfterNotice(ShowNetworkInterstitial);
        }
        else
        {
            // The stored error is swapped for an empty one, so a load failure is not logged again
            // for the next missed chance.
            ProgressionEvent.LogEventAdOpportunityFailed(InterstitialFormat, Exchange(ref _errorInfoLastInterstitial, default));
            AfterNotice(ShowHouseInterstitial);
        }
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // The popup after a house ad is opened without a callback, so its hide event is what
        // continues. After a network ad the step differs and the popup's own callback does it,
        // which keeps the two from both continuing.
        if (_step == InterstitialStep.AfterHouseAd && obj.Get<VKEnumID>("id") == VKEnumID.popup_ads_reward)
        {
            Continue();
        }
    }

    private static void RestartLevelCount() => GameStorage.Data.CountPlayFromLastViewInstertitial = 0;

    private static void RestartInterval() =>
        GameStorage.Data.BeginCountTimeShowInstertital = DateTimeHelper.Instance.GetTotalsSecondNow();

    private void AfterNotice(Action show)
    {
        if (!Remote.GetBoolRemote(RemoteKeys.InterstitialNotice))
        {
            show();
            return;
        }

        // Leaving None here makes a second request during the notice be dropped.
        _step = InterstitialStep.Notice;
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_ads_break, ("time", NoticeSeconds));
        Tween.After(Node, NoticeSeconds, show).InRealTime();
    }

    private void ShowNetworkInterstitial()
    {
        _step = InterstitialStep.NetworkAsked;
        // The ad was loaded before the notice but may be gone after it. The step is already
        // NetworkAsked, so the failure is accepted and the caller goes on.
        if (!IsInterstitialAdLoaded)
        {
            InterstitialFailed(default);
            return;
        }

        // Set before the ad is asked for, so that a notification raised during the call finds a
        // timeout to cancel. If nothing comes in time, the wait ends as a failure.
        _interstitialTimeout = Tween.After(Node, LongestWaitForDisplay, () => InterstitialFailed(default)).InRealTime();
        adsMediation.ShowInterstial();
        ProgressionEvent.LogEventAdOpportunity(InterstitialFormat);
    }

    private void InterstitialShowed()
    {
        if (_step == InterstitialStep.NetworkAsked)
        {
            _step = InterstitialStep.NetworkShowing;
            _interstitialTimeout?.Cancel();
            RestartLevelCount();
            FreezeTime();
        }
    }

    private void InterstitialClosed()
    {
        // A close is accepted even if no "showed" came first, which is why the level count is
        // restarted here again. A second close finds another step and is ignored.
        if (!IsWithNetwork)
        {
            return;
        }

        _step = InterstitialStep.AfterNetworkAd;
        _interstitialTimeout?.Cancel();
        ResumeTime();
        RestartLevelCount();
        RestartInterval();
        ShowPopupAdReward(Continue);
    }

    private void InterstitialFailed(AdMediationErrorInfo error)
    {
        // Logged at any step, but only a failure during the network steps may end the wait. Time
        // is resumed because the ad may have frozen it already.
        ProgressionEvent.LogEventAdOpportunityFailed(InterstitialFormat, error);
        if (IsWithNetwork)
        {
            _interstitialTimeout?.Cancel();
            ResumeTime();
            Continue();
        }
    }

    private void ShowPopupAdReward(Action onClosePopup)
    {
        // A reward of 0 or less skips the popup, and the caller goes on after a quarter of a
        // second.
        if (Remote.GetIntRemote(RemoteKeys.InterstitialReward) < 1)
        {
            _step = InterstitialStep.Pause;
            Tween.After(Node, PauseWithoutRewardPopup, onClosePopup).InRealTime();
        }
        else
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_ads_reward, ("onClosePopup", onClosePopup));
        }
    }

    private void ShowHouseInterstitial()
    {
        _step = InterstitialStep.HouseAd;
        RestartLevelCount();
        Promotion.ShowInstertitial(FreezeTime, HouseInterstitialClosed);
        // A house ad runs because no network ad was loaded, so one is asked for now for the next
        // time.
        RequestInterstitial();
    }

    private void HouseInterstitialClosed()
    {
        _step = InterstitialStep.AfterHouseAd;
        ResumeTime();
        RestartInterval();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_ads_reward);
    }

    private void RequestInterstitial()
    {
        // The count goes back to zero with each request, so another is refused until it has
        // reached the delay again.
        if (!IsInterstitialAdLoaded && _countTimeDelayRequestInstertitial >= DELAY_TIME_REQUEST_ADS)
        {
            _countTimeDelayRequestInstertitial = 0;
            adsMediation.RequestInterstial();
        }
    }

    private void Continue()
    {
        // Cleared before the continuation runs, so that the continuation may itself ask for an
        // interstitial without being dropped.
        _step = InterstitialStep.None;
        RunOnce(ref _continuation);
    }
}
