namespace Brimlet;

public static class Constants
{
    /// <summary>A new list of the same items in random order.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items)
    {
        var left = items.ToList();
        var shuffled = new List<T>(left.Count);
        while (left.Count > 0)
        {
            shuffled.Add(Draw(left));
        }

        return shuffled;
    }

    /// <summary>Takes a random item out of a list.</summary>
    public static T Draw<T>(List<T> items)
    {
        var index = Rng.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
