namespace Brimlet.Engine;

/// <summary>The run's seeded random generator. Main thread only.</summary>
public static class Rng
{
    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives min.
    /// </summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + ((max - min) * World.Current.Random.NextSingle());

    /// <summary>A whole number in that range which depends on <paramref name="seed"/> alone, in every run.</summary>
    public static int FixedBy(int seed, int min, int limit) => new Random(seed).Next(min, limit);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
