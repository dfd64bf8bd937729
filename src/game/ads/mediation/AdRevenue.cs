/*
 * Sends a paid impression to analytics or to attribution. Both go through Send, which logs an
 * exception and returns, so a failing service does not stop the handling of reports.
 */
using Brimlet.Platform;

namespace Velkaro;

/// <summary>Reports a paid impression. It reads no game state, so the ad service's thread may call it.</summary>
public static class AdRevenue
{
    private const string AdPlatform = "Velkaro Local";
    private const string Currency = "USD";

    public static void SendToAnalytics(AdReport paid) => Send(() => World.Current.Get<ICloudAnalytics>().LogEvent("ad_impression",
    [
        new("ad_platform", AdPlatform),
        new("ad_source", paid.Network),
        new("ad_unit_name", paid.Unit.Id),
        new("ad_format", paid.Unit.Format.ToString()),
        new("value", paid.Revenue),
        new("currency", Currency),
    ]));

    public static void SendToAttribution(AdReport paid) => Send(() =>
        World.Current.Get<IAttribution>().TrackAdRevenue(AdPlatform, paid.Revenue, Currency, paid.Network, paid.Unit.Id, paid.Placement));

    private static void Send(Action send)
    {
        try
        {
            // The delegate also looks the service up, so a failure there is caught as well.
            send();
        }
        catch (Exception problem)
        {
            Log.Error($"Catch exeception with message {problem.Message}");
        }
    }
}
