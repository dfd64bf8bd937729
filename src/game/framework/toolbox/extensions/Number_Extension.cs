namespace NumberExtension;

public static class Number_Extension
{
    /// <summary>Both bounds count, and they may come in either order.</summary>
    public static bool IsBetween(this int thisValue, int valueA, int valueB) =>
        thisValue >= Math.Min(valueA, valueB) && thisValue <= Math.Max(valueA, valueB);
}
