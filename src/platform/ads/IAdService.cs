using System.Drawing;

namespace Brimlet.Platform;

/// <summary>An ad-mediation service. It raises its events on a thread of its own, and any thread may call it.</summary>
public interface IAdService
{
    event Action? Initialized;

    event Action<AdReport>? Reported;

    void Initialize(string key);

    /// <summary>Asks for an interstitial or a rewarded video.</summary>
    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Uses up the loaded ad. It is then displayed and later hidden, or it fails to display.</summary>
    void Show(AdUnit unit);

    /// <summary>Creates and loads the banner, hidden, at the bottom centre of the screen.</summary>
    void CreateBanner(AdUnit unit, BannerOptions options);

    void ShowBanner(AdUnit unit);

    void HideBanner(AdUnit unit);

    /// <summary>Where the banner is, in fractions of the screen from its bottom left corner. Empty without a banner.</summary>
    RectangleF GetBannerLayout(AdUnit unit);
}
