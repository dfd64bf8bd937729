namespace TweeningExtension;

/// <summary>Hops on the start, ever higher, up to the end.</summary>
public sealed class BounceIn : BounceOut
{
    public BounceIn(int bounces) : base(bounces) { }

    public BounceIn(float[] widths, float[] heights) : base(widths, heights) { }

    public override float Apply(float a) => 1 - base.Apply(1 - a);
}
