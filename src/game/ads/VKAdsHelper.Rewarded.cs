using ProgressionEvent = Brimlet.AnalyticEventManager.ProgressionEvent;

namespace Velkaro;

public sealed partial class VKAdsHelper
{
    /// <summary>The game time between a network's reward and the handlers.</summary>
    public const float DELAY_TIME_INVOKE_ACTION = 0.5f;

    private const string VideoFormat = "rv";

    /// <summary>Add a handler, then call <see cref="ShowRewarded"/>. It runs once if that video pays, and is dropped if not.</summary>
    public Action? OnRewardedVideoRewarded;

    private VideoReward _reward;
    private Action? _handlersOfVideo;
    private Action? _handlersOfLateReward;
    private Tween? _videoTimeout;
    private float _countTimeDelayRequestReward = DELAY_TIME_REQUEST_ADS;
    private AdMediationErrorInfo _errorInfoLastRewardedVideo;

    /// <summary>A network video has started, or a house video has ended.</summary>
    public event Action? OnRewardedVideoOpened;

    /// <summary>Raised once, then cleared.</summary>
    public event Action? OnRewardedVideoLoaded;

    /// <summary>A network video has closed or failed to display, rewarded or not. Raised once, then cleared.</summary>
    public event Action? OnRewardedVideoClosed;

    /// <summary>A video is over, the network's or the house's, however it went. Raised once, then cleared.</summary>
    public event Action? OnRewardedVideoEnded;

    // A network reports the close and the reward in either order, so the two are followed apart.
    private enum VideoScreen
    {
        None,
        NetworkAsked,
        NetworkShowing,
        HouseAd,
    }

    private enum VideoReward
    {
        None,
        Possible,
        BeingPaid,
    }

    /// <summary>A further request would be dropped now.</summary>
    public bool IsVideoUnderWay =>
        _screen == VideoScreen.HouseAd || _reward == VideoReward.BeingPaid || (IsVideoWithNetwork && _reward == VideoReward.Possible);

    private bool IsVideoWithNetwork => _screen is VideoScreen.NetworkAsked or VideoScreen.NetworkShowing;

    /// <summary>Always true, as a house video stands in. With nothing loaded it also asks the network for a video.</summary>
    public bool IsRewardedReady()
    {
        if (IsInitialized && !adsMediation.IsRewardedLoaded() && _countTimeDelayRequestReward >= DELAY_TIME_REQUEST_ADS)
        {
            _countTimeDelayRequestReward = 0;
            adsMediation.RequestRewarded();
        }

        return true;
    }

    /// <summary>A request made while another is under way is a double click: it is dropped with its handler.</summary>
    public void ShowRewarded()
    {
        if (IsVideoUnderWay)
        {
            OnRewardedVideoRewarded = InBoth(_handlersOfVideo, OnRewardedVideoRewarded);
            return;
        }

        (_handlersOfVideo, _handlersOfLateReward) = (OnRewardedVideoRewarded, null);
        _videoTimeout?.Cancel();
        if (adsMediation.IsRewardedLoaded())
        {
            (_screen, _reward) = (VideoScreen.NetworkAsked, VideoReward.Possible);
            _videoTimeout = Tween.After(Node, LongestWaitForDisplay, () => VideoFailed(default)).InRealTime();
            adsMediation.ShowRewaredAds();
            ProgressionEvent.LogEventAdOpportunity(VideoFormat);
        }
        else
        {
            (_screen, _reward) = (VideoScreen.HouseAd, VideoReward.None);
            ProgressionEvent.LogEventAdOpportunityFailed(VideoFormat, Exchange(ref _errorInfoLastRewardedVideo, default));
            Promotion.ShowRewardedVideo(FreezeTime, HouseVideoClosed);
        }
    }

    private static Action? InBoth(Action? first, Action? second) =>
        (Action?)Delegate.Combine([.. (first?.GetInvocationList() ?? []).Intersect(second?.GetInvocationList() ?? [])]);

    private void VideoShowed()
    {
        if (_screen != VideoScreen.NetworkAsked)
        {
            return;
        }

        _screen = VideoScreen.NetworkShowing;
        _videoTimeout?.Cancel();
        if (_reward == VideoReward.Possible)
        {
            FreezeTime();
        }

        RunOnce(ref OnRewardedVideoOpened);
    }

    private void VideoRewarded()
    {
        if (_reward != VideoReward.Possible)
        {
            return;
        }

        _reward = VideoReward.BeingPaid;
        OnRewardedVideoRewarded += Interlocked.Exchange(ref _handlersOfLateReward, null);
        if (IsVideoWithNetwork)
        {
            ResumeTime();
        }

        this.DelayInvoke(DELAY_TIME_INVOKE_ACTION, PayReward);
    }

    private void PayReward()
    {
        _reward = VideoReward.None;
        ApplicationManager.LogAdRewardComplete();
        RunOnce(ref OnRewardedVideoRewarded);
    }

    private void VideoFailed(AdMediationErrorInfo error)
    {
        ProgressionEvent.LogEventAdOpportunityFailed(VideoFormat, error);
        VideoEnded();
    }

    private void VideoEnded()
    {
        if (!IsVideoWithNetwork)
        {
            return;
        }

        _screen = VideoScreen.None;
        _videoTimeout?.Cancel();
        ResumeTime();
        Guard.Run(() => RunOnce(ref OnRewardedVideoClosed));
        Guard.Run(() => RunOnce(ref OnRewardedVideoEnded));

        // The reward may still be on its way. Its handlers wait aside, where the next video cannot pay them.
        if (_screen == VideoScreen.None && _reward == VideoReward.Possible)
        {
            _handlersOfLateReward = Interlocked.Exchange(ref OnRewardedVideoRewarded, null);
        }
    }

    private void HouseVideoClosed()
    {
        _screen = VideoScreen.None;
        ResumeTime();
        OnRewardedVideoOpened?.Invoke();
        RunOnce(ref OnRewardedVideoRewarded);
        RunOnce(ref OnRewardedVideoEnded);
    }
}
