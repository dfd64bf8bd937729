/*
 * Adds random draws that advance the caller's own Random.
 */
namespace Brimlet.Tools;

public static class Dice
{
    public static bool Chance(this Random random, double chance) => random.NextDouble() < chance;

    public static double Between(this Random random, double least, double most) => double.Lerp(least, most, random.NextDouble());

    /// <summary>
    /// An empty list throws: Next(0) gives 0, which indexes nothing.
    /// </summary>
    public static T Any<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
