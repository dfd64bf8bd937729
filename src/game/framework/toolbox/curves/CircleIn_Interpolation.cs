namespace TweeningExtension;

/// <summary>Despite its name, the same two-sided curve as <see cref="Circle_Interpolation"/>.</summary>
public sealed class CircleIn_Interpolation : Interpolation
{
    public override float Apply(float a) => circle.Apply(a);
}
