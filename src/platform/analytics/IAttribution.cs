/*
 * Takes one sum of ad revenue with where it came from.
 */
namespace Brimlet.Platform;

public interface IAttribution
{
    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
}
