namespace TweeningExtension;

/// <summary>Falls to the end and hops on it. Each hop has a width in time and a height.</summary>
public class BounceOut : Interpolation
{
    protected readonly float[] widths;
    private readonly float[] heights;

    public BounceOut(float[] widths, float[] heights)
    {
        if (widths.Length != heights.Length)
        {
            throw new ArgumentException("Must be the same number of widths and heights.");
        }

        (this.widths, this.heights) = (widths, heights);
    }

    /// <summary>Two to five hops have a shape; any other count has no width at all.</summary>
    public BounceOut(int bounces)
    {
        (widths, heights) = bounces switch
        {
            2 => ([0.6f, 0.4f], [1, 0.33f]),
            3 => ([0.4f, 0.4f, 0.2f], [1, 0.33f, 0.1f]),
            4 => ([0.34f, 0.34f, 0.2f, 0.15f], [1, 0.26f, 0.11f, 0.03f]),
            5 => ([0.3f, 0.3f, 0.2f, 0.1f, 0.1f], [1, 0.45f, 0.3f, 0.15f, 0.06f]),
            _ => (new float[bounces], new float[bounces]),
        };

        // The first fall is the second half of a hop twice as wide.
        (widths[0], heights[0]) = (widths[0] * 2, 1);
    }

    public override float Apply(float a)
    {
        var x = a + (widths[0] / 2);
        for (var i = 0; i < widths.Length && a != 1; i++)
        {
            if (x <= widths[i])
            {
                var progress = x / widths[i];
                return 1 - (4 * heights[i] * progress * (1 - progress));
            }

            x -= widths[i];
        }

        return 1;
    }
}
