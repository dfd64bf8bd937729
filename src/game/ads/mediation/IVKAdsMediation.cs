namespace Velkaro;

/// <summary>
/// The seam between <see cref="VKAdsHelper"/> and an ad-mediation service. Events may come on any thread; those with two texts
/// carry the network's name and its error code.
/// </summary>
public interface IVKAdsMediation
{
    event Action? OnMediationInitialized;

    event Action? OnBannerLoaded;
    event Action? OnBannerShowed;
    event Action? OnBannerLoadFailed;
    event Action? OnBannerClicked;

    event Action? OnInterstialShowed;
    event Action? OnInterstialLoaded;
    event Action? OnInterstitialAdClosed;
    event Action<string, string>? OnInterstitialShowFailed;
    event Action<string, string>? OnInterstitialLoadFailed;
    event Action? OnInterstitialClick;

    event Action? OnRewardedShowed;
    event Action? OnRewardedLoaded;
    event Action? OnRewardedRewarded;
    event Action? OnRewardedClosed;
    event Action<string, string>? OnRewardedShowFailed;
    event Action<string, string>? OnRewardedLoadFailed;
    event Action? OnRewardedClick;

    /// <summary>The service has finished initialising.</summary>
    bool IsLoaded { get; set; }

    void Init();

    void ApplicationPause(bool _isPause);

    void RequestBanner(VKEBannerPosition position, bool _isBigBanner, bool _showDefault);

    void RequestInterstial();

    void RequestRewarded();

    void ShowBanner();

    void HideBanner();

    Rect GetBannerSize();

    void ShowInterstial();

    void ShowRewaredAds();

    bool IsInterstialLoaded();

    bool IsRewardedLoaded();
}
