namespace Velkaro;

public sealed partial class VKAdsHelper
{
    /// <summary>
    /// Set when the banner is first shown, and left set when it is hidden. The screens make room for a banner only while
    /// <see cref="IsBannerOnScreen"/>.
    /// </summary>
    public volatile bool isShowingBanner;

    private volatile bool _isBannerLoaded;

    private bool _isBannerHidden;

    public event Action? OnShowBanner;

    public event Action? OnBannerShowed;

    public event Action? OnBannerLoaded;

    public event Action? OnHideBanner;

    public bool IsBannerLoaded => _isBannerLoaded;

    public float BannerHeight => 200;

    /// <summary>Whether a banner really takes the bottom of the screen now: loaded, shown and not hidden since.</summary>
    public bool IsBannerOnScreen => isShowingBanner && _isBannerLoaded && !_isBannerHidden;

    public void ShowBanner()
    {
        if (PlayerDataHelper.CanShowBanner())
        {
            _isBannerHidden = false;
            adsMediation.ShowBanner();
            OnShowBanner?.Invoke();
        }
    }

    public void HideBanner(bool _isSilent)
    {
        HideQuietly();
        if (!_isSilent)
        {
            OnHideBanner?.Invoke();
        }
    }

    public void ReloadBanner(VKEBannerPosition position, bool _isBig, bool _showDefault) =>
        adsMediation.RequestBanner(position, _isBig, _showDefault);

    public Rect GetBannerSize() => adsMediation.GetBannerSize();

    private void HideQuietly()
    {
        _isBannerHidden = true;
        adsMediation.HideBanner();
    }

    private void BannerShowed()
    {
        isShowingBanner = true;
        InvokeInUpdate(() => OnBannerShowed);
    }

    private void BannerLoaded()
    {
        _isBannerLoaded = true;
        InvokeInUpdate(() => OnBannerLoaded);
    }

    private void BannerLoadFailed() => _isBannerLoaded = false;
}
