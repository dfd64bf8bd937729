namespace TweeningExtension;

/// <summary>Two quarter circles that meet upright in the middle.</summary>
public sealed class Circle_Interpolation : Interpolation
{
    public override float Apply(float a) =>
        a <= 0.5f ? (1 - MathF.Sqrt(1 - (4 * a * a))) / 2 : (MathF.Sqrt(1 - (4 * (a - 1) * (a - 1))) + 1) / 2;
}
