namespace TweeningExtension;

/// <summary>Swings ever wider away from the start, and ever narrower around the end.</summary>
public class Elastic_Interpolation(float value, float power, int bounces, float scale) : Interpolation
{
    public override float Apply(float a) => a <= 0.5f ? Spring(2 * a) / 2 : 1 - (Spring(2 * (1 - a)) / 2);

    protected float Spring(float b) =>
        MathF.Pow(value, power * (b - 1)) * MathF.Sin(b * bounces * MathF.PI * (bounces % 2 == 0 ? 1 : -1)) * scale;
}
