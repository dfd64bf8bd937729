/*
 * Plays a short, weak vibration, provided that the device does not meet the advanced haptics
 * requirements and the player has vibration switched on.
 */
using Brimlet.Platform;

namespace Brimlet;

public static partial class ApplicationManager
{
    /// <summary>A light tick, on simple devices only.</summary>
    public static void PlayHaptic()
    {
        var haptics = World.Current.Get<IHaptics>();
        if (!haptics.MeetsAdvancedRequirements && GameStorage.Data.VibrationOn)
        {
            haptics.FallbackPreset = HapticPreset.LightImpact;
            haptics.PlayConstant(amplitude: 0.2f, frequency: 0.15f, seconds: 0.02f);
        }
    }
}
