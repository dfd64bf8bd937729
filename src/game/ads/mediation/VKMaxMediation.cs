/*
 * Forwards ad requests to the platform's service under three ad units, one per format, whose
 * identifiers come from the plugin settings. Init starts the service and listens for its
 * completion. Interstitials and rewarded ads are requested ahead of time and later shown only if
 * one is ready, while a banner is created by its request and then shown or hidden. Requests and
 * shows return nothing, so outcomes are left to the events.
 */
using Brimlet.Platform;

namespace Velkaro;

/// <summary>The mediation over the platform's ad service. It keeps an ad of each kind loaded and reports what they earn.</summary>
public sealed partial class VKMaxMediation : IVKAdsMediation
{
    private readonly World _world = World.Current;
    private readonly IAdService _service = World.Current.Get<IAdService>();
    private readonly AdUnit _bannerID = new(AdFormat.Banner, PluginSetting.Instance.BannerUnit);
    private readonly AdUnit _instertitialID = new(AdFormat.Interstitial, PluginSetting.Instance.InterstitialUnit);
    private readonly AdUnit _rewardID = new(AdFormat.Rewarded, PluginSetting.Instance.RewardedUnit);
    /// <summary>
    /// Volatile, so that a value set on one thread is seen by a read on another without a lock.
    /// </summary>
    private volatile bool _isLoaded;

    public event Action? OnMediationInitialized;

    public event Action? OnBannerLoaded;
    public event Action? OnBannerShowed;
    public event Action? OnBannerLoadFailed;
    public event Action? OnBannerClicked;

    public event Action? OnInterstialShowed;
    public event Action? OnInterstialLoaded;
    public event Action? OnInterstitialAdClosed;
    public event Action<string, string>? OnInterstitialShowFailed;
    public event Action<string, string>? OnInterstitialLoadFailed;
    public event Action? OnInterstitialClick;

    public event Action? OnRewardedShowed;
    public event Action? OnRewardedLoaded;
    public event Action? OnRewardedRewarded;
    public event Action? OnRewardedClosed;
    public event Action<string, string>? OnRewardedShowFailed;
    public event Action<string, string>? OnRewardedLoadFailed;
    public event Action? OnRewardedClick;

    public bool IsLoaded
    {
        get => _isLoaded;
        set => _isLoaded = value;
    }

    public void Init()
    {
        // Subscribes before starting the service, so that an initialization that finishes at once
        // is still heard. Each call of Init adds the handler again, so call it once.
        _service.Initialized += OnServiceInitialized;
        _service.Initialize(PluginSetting.Instance.MediationKey);
    }

    public void ApplicationPause(bool _isPause) { }

    /// <summary>The banner is always an adaptive one at the bottom centre, whatever is asked for.</summary>
    public void RequestBanner(VKEBannerPosition position, bool _isBigBanner, bool _showDefault) => _service.CreateBanner(
        _bannerID, new BannerOptions(System.Drawing.Color.Black, new Dictionary<string, string> { ["adaptive_banner"] = "true" }));

    public void RequestInterstial() => _service.Load(_instertitialID);

    public void RequestRewarded() => _service.Load(_rewardID);

    public void ShowBanner()
    {
        // Listeners run before the service is asked, so the event marks the request to show and
        // not a banner on screen.
        OnBannerShowed?.Invoke();
        _service.ShowBanner(_bannerID);
    }

    public void HideBanner() => _service.HideBanner(_bannerID);

    /// <summary>In fractions of the screen.</summary>
    public Rect GetBannerSize()
    {
        var layout = _service.GetBannerLayout(_bannerID);
        return new Rect(layout.X, layout.Y, layout.Width, layout.Height);
    }

    public void ShowInterstial() => ShowIfReady(_instertitialID);

    public void ShowRewaredAds() => ShowIfReady(_rewardID);

    public bool IsInterstialLoaded() => _service.IsReady(_instertitialID);

    public bool IsRewardedLoaded() => _service.IsReady(_rewardID);

    /// <summary>
    /// Does nothing when the unit has no ad ready: no event is raised here and no load is started.
    /// A caller that must react asks IsInterstialLoaded or IsRewardedLoaded first.
    /// </summary>
    private void ShowIfReady(AdUnit unit)
    {
        if (_service.IsReady(unit))
        {
            _service.Show(unit);
        }
    }
}
