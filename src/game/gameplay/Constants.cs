namespace Brimlet;

public static class Constants
{
    /// <summary>Shuffles a list in place and returns a second list in the same order.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            shuffled.Add(Draw(list));
        }

        list.AddRange(shuffled);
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
