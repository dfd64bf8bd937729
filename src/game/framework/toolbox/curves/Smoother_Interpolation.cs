namespace TweeningExtension;

/// <summary>The smooth curve, applied twice.</summary>
public sealed class Smoother_Interpolation : Interpolation
{
    public override float Apply(float a) => smooth.Apply(smooth.Apply(a));
}
