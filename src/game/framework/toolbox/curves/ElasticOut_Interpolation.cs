namespace TweeningExtension;

/// <summary>Snaps away from the start, then swings ever narrower around the end.</summary>
public sealed class ElasticOut_Interpolation(float value, float power, int bounces, float scale)
    : Elastic_Interpolation(value, power, bounces, scale)
{
    public override float Apply(float a) => a == 0 ? 0 : 1 - Spring(1 - a);
}
