namespace Brimlet.Platform;

/// <summary>The motors of a game pad. A host provides it; with no pad connected it does nothing.</summary>
public interface IPadRumble
{
    /// <summary>Runs the low and the high frequency motor, each at a strength from 0 to 1.</summary>
    void Rumble(float low, float high, TimeSpan duration);
}
