namespace Brimlet.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The fraction of the way at progress <paramref name="t"/>. Progress past 1 follows the curve on.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease is Ease.Linear or Ease.Shake)
        {
            return ease == Ease.Linear ? t : t is 0 or 1 ? 0 : MathF.Sin(t * MathF.Tau);
        }

        // Out and in-out are the family's in curve turned about its middle.
        var form = (ease - Ease.InQuad) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        _ when t is 0 or 1 => t,
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - (t * t))),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        _ => 1 - BounceOut(1 - t),
    };

    // A fall and three ever lower hops, each a parabola about its own middle.
    private static float BounceOut(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - middle) * (x - middle)) + floor;
    }
}
