/*
 * Holds the menu's two pages side by side and turns to the gold page when on_need_more_coin is
 * fired, as the top bar's plus button does. Closing the gold page turns back to home. Meanwhile a
 * routine watches the ad banner and sets the pager up again whenever the banner comes or goes.
 */
namespace Velkaro;

/// <summary>The menu's pages: home, and to its right the one with gold.</summary>
public sealed class UICenterLayout : VKBehaviour
{
    private const int HomePage = 0;
    private const int GoldPage = 1;
    private const float FirstLookDelay = 3;
    private const float LookInterval = 0.5f;

    private bool _lastStateShowingAds;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_need_more_coin];

    private Pager Pager => Node.Get<Pager>();

    protected override Node Layout() => Kit.Pages(new UIHomeLayout(), GoldOffer()).Stretched();

    protected override void OnStart() => StartRoutine(FollowBanner());

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) => Pager.GoToPanel(GoldPage);

    private Node GoldOffer() => Kit.Layer(
        Kit.Dialog("shop.title", onClose: () => Pager.GoToPanel(HomePage), UIPopupShop.GoldForVideo()).Named("Gold page"));

    private IEnumerator<Wait> FollowBanner()
    {
        yield return Yielders.Get(FirstLookDelay);
        while (true)
        {
            if (VKAdsHelper.Instance.IsBannerOnScreen != _lastStateShowingAds)
            {
                // The two states differ here, so flipping the old one makes it equal the new.
                _lastStateShowingAds = !_lastStateShowingAds;
                // The page in view becomes the starting one before Setup, so the player is not
                // sent to another page.
                Pager.StartingPanel = Pager.NearestPanel;
                Pager.Setup();
            }

            yield return Yielders.Get(LookInterval);
        }
    }
}
