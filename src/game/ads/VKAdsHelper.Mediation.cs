/*
 * Connects the mediation's events to the helper's own steps. OnStart calls Subscribe before the
 * mediation's Init, so that an early event finds its listener, and OnDestroy calls Unsubscribe.
 * Queued work runs when OnFrame drains the queue, which keeps changes to the video's screen and
 * reward on the main thread. Load errors skip the queue and are swapped into their records under a
 * lock.
 */
namespace Velkaro;

// These handlers run on the ad service's thread, so they only keep a fact or queue the work.
public sealed partial class VKAdsHelper
{
    private void Subscribe()
    {
        adsMediation.OnMediationInitialized += MediationInitialized;
        adsMediation.OnBannerLoaded += BannerLoaded;
        adsMediation.OnBannerShowed += BannerShowed;
        adsMediation.OnBannerLoadFailed += BannerLoadFailed;
        adsMediation.OnInterstialShowed += QueueInterstitialShowed;
        adsMediation.OnInterstitialAdClosed += QueueInterstitialClosed;
        adsMediation.OnInterstitialShowFailed += QueueInterstitialFailed;
        adsMediation.OnInterstitialLoadFailed += KeepInterstitialError;
        adsMediation.OnRewardedShowed += QueueVideoShowed;
        adsMediation.OnRewardedLoaded += QueueVideoLoaded;
        adsMediation.OnRewardedRewarded += QueueVideoRewarded;
        adsMediation.OnRewardedClosed += QueueVideoEnded;
        adsMediation.OnRewardedShowFailed += QueueVideoFailed;
        adsMediation.OnRewardedLoadFailed += KeepVideoError;
    }

    /// <summary>
    /// Has to mirror Subscribe: a handler left on would keep a destroyed helper reachable and still
    /// called. Removing one that was never added does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        adsMediation.OnMediationInitialized -= MediationInitialized;
        adsMediation.OnBannerLoaded -= BannerLoaded;
        adsMediation.OnBannerShowed -= BannerShowed;
        adsMediation.OnBannerLoadFailed -= BannerLoadFailed;
        adsMediation.OnInterstialShowed -= QueueInterstitialShowed;
        adsMediation.OnInterstitialAdClosed -= QueueInterstitialClosed;
        adsMediation.OnInterstitialShowFailed -= QueueInterstitialFailed;
        adsMediation.OnInterstitialLoadFailed -= KeepInterstitialError;
        adsMediation.OnRewardedShowed -= QueueVideoShowed;
        adsMediation.OnRewardedLoaded -= QueueVideoLoaded;
        adsMediation.OnRewardedRewarded -= QueueVideoRewarded;
        adsMediation.OnRewardedClosed -= QueueVideoEnded;
        adsMediation.OnRewardedShowFailed -= QueueVideoFailed;
        adsMediation.OnRewardedLoadFailed -= KeepVideoError;
    }

    private void MediationInitialized()
    {
        // Set at once and volatile, so IsInitialized can turn true before the queued HideQuietly
        // has run.
        _isInitialized = true;
        ExecuteInUpdate(HideQuietly);
    }

    private void QueueInterstitialShowed() => ExecuteInUpdate(InterstitialShowed);

    private void QueueInterstitialClosed() => ExecuteInUpdate(InterstitialClosed);

    private void QueueInterstitialFailed(string network, string code) => ExecuteInUpdate(() => InterstitialFailed(new(network, code)));

    private void KeepInterstitialError(string network, string code) => Exchange(ref _errorInfoLastInterstitial, new(network, code));

    private void QueueVideoShowed() => ExecuteInUpdate(VideoShowed);

    /// <summary>
    /// The field is read when the queue is drained, so a handler added after the report but before
    /// that still runs.
    /// </summary>
    private void QueueVideoLoaded() => ExecuteInUpdate(() => RunOnce(ref OnRewardedVideoLoaded));

    private void QueueVideoRewarded() => ExecuteInUpdate(VideoRewarded);

    /// <summary>
    /// VideoEnded drops a close that comes after the timeout has already ended the video.
    /// </summary>
    private void QueueVideoEnded() => ExecuteInUpdate(VideoEnded);

    private void QueueVideoFailed(string network, string code) => ExecuteInUpdate(() => VideoFailed(new(network, code)));

    /// <summary>
    /// A later failure overwrites this one. ShowRewarded takes the record out and leaves a default,
    /// so one failure is logged with one missed video.
    /// </summary>
    private void KeepVideoError(string network, string code) => Exchange(ref _errorInfoLastRewardedVideo, new(network, code));
}
