/*
 * Returns progress unchanged, so equal times cover equal shares of the distance.
 */
namespace TweeningExtension;

/// <summary>An even pace.</summary>
public sealed class Linear_Interpolation : Interpolation
{
    public override float Apply(float a) => a;
}
