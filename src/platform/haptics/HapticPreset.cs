/*
 * Sets the shortest pulse PadHaptics plays: LightImpact gives 0.04 seconds, None no minimum.
 */
namespace Brimlet.Platform;

public enum HapticPreset
{
    None,
    LightImpact,
}
