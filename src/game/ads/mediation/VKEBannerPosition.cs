/*
 * Names the screen edge that a banner request asks for.
 */
namespace Velkaro;

public enum VKEBannerPosition
{
    TOP = 0,
    BOTTOM = 1,
}
