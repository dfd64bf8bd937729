/*
 * Picks the last or a random element of a list, and shuffles a list in place.
 */
namespace Velkaro;

public static class List_Extension
{
    /// <summary>
    /// An empty list gives index -1, so the indexer throws.
    /// </summary>
    public static T GetLast<T>(this IReadOnlyList<T> list) => list[list.GetLastIndex()];

    public static int GetLastIndex<T>(this IReadOnlyList<T> list) => list.Count - 1;

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[list.GetRandomIndex()];

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static void Shuffle<T>(this List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The bound is last + 1 so that an element can also stay where it is.
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
