namespace Brimlet.Platform;

/// <summary>Haptics as pad rumble: the frequency shares the amplitude out between the two motors.</summary>
public sealed class PadHaptics(IPadRumble? pad) : IHaptics
{
    // A motor needs about this long to spin up enough to be felt.
    private const float LightImpactSeconds = 0.04f;

    public bool MeetsAdvancedRequirements => false;

    public HapticPreset FallbackPreset { get; set; }

    public void PlayConstant(float amplitude, float frequency, float seconds)
    {
        var shortest = FallbackPreset == HapticPreset.LightImpact ? LightImpactSeconds : 0;
        pad?.Rumble(amplitude * (1 - frequency), amplitude * frequency, TimeSpan.FromSeconds(Math.Max(seconds, shortest)));
    }
}
