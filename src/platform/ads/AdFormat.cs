/*
 * Separates the two full-screen kinds of ad from the banner.
 */
namespace Brimlet.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
