namespace Brimlet;

public record struct SimplifiedDateTime
{
    public int Year;
    public byte Month;
    public byte Day;

    /// <summary>A number that orders dates, even impossible ones from a damaged file.</summary>
    public readonly long Ordinal => ((long)Year << 16) + (Month << 8) + Day;

    public static SimplifiedDateTime From(DateTime date) =>
        new() { Year = date.Year, Month = (byte)date.Month, Day = (byte)date.Day };
}
