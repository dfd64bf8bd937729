/*
 * Holds the house ads and picks an app for each showing. VKPromotion's constructor calls
 * CreateInstance, and its methods forward here. A panel calls OnShowed as soon as it is up and
 * OnCompleted when it is closed.
 */
using Brimlet.Platform;

namespace Velkaro;

/// <summary>The house ads on screen: two full-screen panels and a banner, each promoting one of the maker's other apps.</summary>
public sealed class VKPromotionObject : VKDontDestroyOnLoad<VKPromotionObject>
{
    /// <summary>
    /// Read once, when the object is made, so a list provided later has no effect on it.
    /// </summary>
    private readonly VKListAppPromotion _listAppPromotion = VKListAppPromotion.Current;
    private readonly HouseBanner _rootBanner = new();
    private readonly HousePanel _rootInstertitial = new("fs", "ads.house.interstitial", app => app.InstertitialUri);
    private readonly HousePanel _rootRewardVideo = new("rv", "ads.house.rewarded", app => app.RewardedUri);

    public static VKPromotionObject CreateInstance()
    {
        // Repeated calls share one object, so a second VKPromotion adds no second set of panels.
        if (InstanceOrNull is null)
        {
            World.Current.Scenes.Persistent.Add(new VKPromotionObject());
        }

        return Instance;
    }

    /// <summary>Sends a GET, and cares nothing for the answer.</summary>
    public static void TrackingImpression(string link)
    {
        // Promote passes an empty link when there is no app to promote.
        if (link != "")
        {
            _ = World.Current.Get<IHttp>().Get(link);
        }
    }

    public void ShowInstertitial(Action? OnShowed, Action? OnCompleted) =>
        _rootInstertitial.Show(_listAppPromotion.Choose(), _listAppPromotion.InterstitialSeconds, OnShowed, OnCompleted);

    /// <summary>
    /// Choose may give null. The panel then opens without an offer but still counts down and can be
    /// closed, so OnCompleted is still reached.
    /// </summary>
    public void ShowRewardedVideo(Action? OnShowed, Action? OnCompleted) =>
        _rootRewardVideo.Show(_listAppPromotion.Choose(), _listAppPromotion.RewardedSeconds, OnShowed, OnCompleted);

    public void ShowBanner() => _rootBanner.Show(_listAppPromotion.Choose());

    public void HideBanner() => _rootBanner.Active = false;

    /// <summary>
    /// Does not wait for the countdown, and does nothing if the panel is already closed.
    /// </summary>
    public void HideInstertitial() => _rootInstertitial.Close();

    public void HideReward() => _rootRewardVideo.Close();

    public void ClickInstertial() => _rootInstertitial.Click();

    public void ClickReward() => _rootRewardVideo.Click();

    public void ClickBanner() => _rootBanner.Click();

    /// <summary>A routine that puts another app on the banner every minute.</summary>
    public IEnumerator<Wait> RotateBanner()
    {
        const float SecondsPerApp = 60;
        while (true)
        {
            // The wait comes first, so the app already on the banner keeps its minute. Real time
            // passes even while an ad holds the time scale at 0.
            yield return Wait.RealSeconds(SecondsPerApp);
            _rootBanner.Refresh(_listAppPromotion.Choose());
        }
    }

    protected override Node Layout() =>
        new Node("PromotionAds").With(new Canvas(CanvasOrder.Ads))
            .Add(_rootBanner.Hidden(), _rootInstertitial.Hidden(), _rootRewardVideo.Hidden());
}
