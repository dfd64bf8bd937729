namespace Velkaro;

/// <summary>Keeps its node within the screen's safe area and clear of the banner, looking about once a second.</summary>
public sealed class RectSafeArea : Component
{
    public const float BannerHeight = 80;
    private const float RefreshInterval = 1;
    private Rect _lastSafeArea;
    private float _countTimeDelayUpdate;
    private bool _lastShowingAds;

    public static Rect GetSafeArea() => Screen.SafeArea;

    protected override Node Layout() => Kit.Layer();

    protected override void OnCreate() => Node.SetBottom(0);

    protected override void OnFrame()
    {
        _countTimeDelayUpdate += Time.Delta;
        if (_countTimeDelayUpdate > RefreshInterval)
        {
            _countTimeDelayUpdate = 0;
            Refresh();
        }
    }

    /// <summary>Looks at once, for a screen that comes back and should not jump in full view.</summary>
    public void Refresh()
    {
        if (GetSafeArea() != _lastSafeArea)
        {
            _lastSafeArea = GetSafeArea();
            (Node.AnchorMin, Node.AnchorMax) = (_lastSafeArea.Min / Screen.Size, _lastSafeArea.Max / Screen.Size);
        }

        var showingAds = VKAdsHelper.InstanceOrNull is { IsBannerOnScreen: true };
        if (showingAds != _lastShowingAds)
        {
            _lastShowingAds = showingAds;
            Node.SetBottom(showingAds ? BannerHeight : 0);
        }
    }
}
