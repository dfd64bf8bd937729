/*
 * Fills the mediation's contract with methods that do nothing and events that stay silent, so a
 * caller must get by on the return values alone.
 */
namespace Velkaro;

/// <summary>A mediation with no service behind it.</summary>
public sealed class VKEmptyMediatation : IVKAdsMediation
{
#pragma warning disable CS0067 // Never raising them is the point.
    public event Action? OnMediationInitialized, OnBannerLoaded, OnBannerShowed, OnBannerLoadFailed, OnBannerClicked;
    public event Action? OnInterstialShowed, OnInterstialLoaded, OnInterstitialAdClosed, OnInterstitialClick;
    public event Action? OnRewardedShowed, OnRewardedLoaded, OnRewardedRewarded, OnRewardedClosed, OnRewardedClick;
    public event Action<string, string>? OnInterstitialShowFailed, OnInterstitialLoadFailed, OnRewardedShowFailed, OnRewardedLoadFailed;
#pragma warning restore CS0067

    /// <summary>
    /// Init leaves this false; it changes only if a caller sets it.
    /// </summary>
    public bool IsLoaded { get; set; }

    public void Init() { }

    public void ApplicationPause(bool _isPause) { }

    public void RequestBanner(VKEBannerPosition position, bool _isBigBanner, bool _showDefault) { }

    public void RequestInterstial() { }

    public void RequestRewarded() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public Rect GetBannerSize() => default;

    public void ShowInterstial() { }

    public void ShowRewaredAds() { }

    public bool IsInterstialLoaded() => false;

    /// <summary>
    /// False sends ShowRewarded straight to a house video. True would make it wait out
    /// LongestWaitForDisplay for an event that never comes.
    /// </summary>
    public bool IsRewardedLoaded() => false;
}
