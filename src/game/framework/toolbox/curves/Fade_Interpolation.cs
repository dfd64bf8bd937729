namespace TweeningExtension;

/// <summary>Slow at both ends, with no jolt in its acceleration.</summary>
public sealed class Fade_Interpolation : Interpolation
{
    public override float Apply(float a) => Math.Clamp(a * a * a * ((a * ((6 * a) - 15)) + 10), 0, 1);
}
