namespace Brimlet;

/// <summary>Brings values from a file that was edited or damaged back to where the game can work with them.</summary>
internal static class Repair
{
    /// <summary>Leaves room to add to a count without overflow.</summary>
    public const int LargestCount = 999_999_999;

    public const string GuestName = "Guest";

    private const int LongestName = 64;

    // Above this, adding one second no longer changes a float.
    private const float LongestTime = 1 << 24;

    public static void Count(ref int count, int largest = LargestCount) => count = Math.Clamp(count, 0, largest);

    public static void Seconds(ref float seconds) => seconds = Math.Clamp(seconds, 0, LongestTime);

    /// <summary>For the clock time of something that has happened already.</summary>
    public static void Past(ref double time) => time = Math.Clamp(time, 0, DateTimeHelper.Instance.GetTotalsSecondNow());

    public static string Name(string? name) =>
        string.IsNullOrWhiteSpace(name) ? GuestName : name[..Math.Min(name.Length, LongestName)];

    /// <summary>Drops the nulls of a list, and every entry after the first with the same key.</summary>
    public static void Unique<T, TKey>(ref List<T> list, Func<T, TKey> key) => list = [.. list.OfType<T>().DistinctBy(key)];
}
