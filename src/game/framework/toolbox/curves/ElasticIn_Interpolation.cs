namespace TweeningExtension;

/// <summary>Swings ever wider, then snaps to the end.</summary>
public sealed class ElasticIn_Interpolation(float value, float power, int bounces, float scale)
    : Elastic_Interpolation(value, power, bounces, scale)
{
    public override float Apply(float a) => a >= 0.99f ? 1 : Spring(a);
}
