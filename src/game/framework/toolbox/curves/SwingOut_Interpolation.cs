/*
 * Mirrors SwingIn_Interpolation about the midpoint: with scale 2, progress 0.5 gives 1.125.
 */
namespace TweeningExtension;

/// <summary>Overshoots before it arrives.</summary>
public sealed class SwingOut_Interpolation(float scale) : Interpolation
{
    public override float Apply(float a) => ((a - 1) * (a - 1) * (((scale + 1) * (a - 1)) + scale)) + 1;
}
