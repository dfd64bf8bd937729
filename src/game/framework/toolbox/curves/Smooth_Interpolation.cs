namespace TweeningExtension;

/// <summary>Slow at both ends.</summary>
public sealed class Smooth_Interpolation : Interpolation
{
    public override float Apply(float a) => a * a * (3 - (2 * a));
}
