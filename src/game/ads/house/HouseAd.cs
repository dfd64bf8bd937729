using Brimlet.Platform;

namespace Velkaro;

/// <summary>A place that promotes one app at a time.</summary>
/// <param name="kind">What its analytics events call it: "fs", "rv" or "bn".</param>
internal abstract class HouseAd(string kind) : Component
{
    private VKConfigApp? _app;

    protected Label AppName { get; } = Kit.Title(size: 88).Named("App name");

    public void Click()
    {
        Report("click");
        if (_app is { } app && !string.IsNullOrWhiteSpace(app.StoreURL))
        {
            World.Current.Get<Links>().Open(app.ClickTrackingLink != "" ? app.ClickTrackingLink : app.StoreURL);
        }
    }

    protected void Promote(VKConfigApp? app)
    {
        _app = app;
        AppName.Text = app?.AppName ?? "";
        VKPromotionObject.TrackingImpression(app?.ImpressionTrackingLink ?? "");
    }

    protected void Report(string what) =>
        World.Current.Get<ICloudAnalytics>().LogEvent($"xpromo_{kind}_ad_{what}", [new("app_dest", _app?.AppName ?? "")]);
}
