namespace Brimlet.Platform;

public interface IHaptics
{
    /// <summary>Whether the device can shape amplitude and frequency finely.</summary>
    bool MeetsAdvancedRequirements { get; }

    /// <summary>The impact that a simpler device plays in place of a pulse too faint for it.</summary>
    HapticPreset FallbackPreset { get; set; }

    /// <summary>Plays one even pulse. Amplitude and frequency run from 0 to 1.</summary>
    void PlayConstant(float amplitude, float frequency, float seconds);
}
