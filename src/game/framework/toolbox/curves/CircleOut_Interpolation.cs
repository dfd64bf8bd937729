namespace TweeningExtension;

/// <summary>A quarter circle that starts upright.</summary>
public sealed class CircleOut_Interpolation : Interpolation
{
    public override float Apply(float a) => MathF.Sqrt(1 - ((a - 1) * (a - 1)));
}
