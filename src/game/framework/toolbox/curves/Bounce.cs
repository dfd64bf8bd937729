namespace TweeningExtension;

/// <summary>Hops at both ends, with a straight run between.</summary>
public sealed class Bounce : BounceOut
{
    public Bounce(int bounces) : base(bounces) { }

    public Bounce(float[] widths, float[] heights) : base(widths, heights) { }

    public override float Apply(float a) => a <= 0.5f ? (1 - Out(1 - (2 * a))) / 2 : (Out((2 * a) - 1) / 2) + 0.5f;

    private float Out(float x) => x < widths[0] / 2 ? x / (widths[0] / 2) : base.Apply(x);
}
