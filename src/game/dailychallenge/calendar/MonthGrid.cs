namespace Brimlet;

/// <summary>Where the days of a month lie in rows of seven, Sunday first.</summary>
public readonly record struct MonthGrid(int Year, int Month)
{
    public const int Columns = 7;

    /// <summary>A 31-day month that starts on a Saturday.</summary>
    public const int MostCells = 37;

    public int StartIndex => (int)new DateTime(Year, Month, 1).DayOfWeek;

    public int Days => DateTime.DaysInMonth(Year, Month);

    public int LastIndex => IndexOf(Days);

    public int Rows => (LastIndex / Columns) + 1;

    public static MonthGrid Of(DateTime date) => new(date.Year, date.Month);

    public int IndexOf(int day) => StartIndex + day - 1;

    public DateTime DateAt(int index) => new(Year, Month, index - StartIndex + 1);

    /// <summary>Today in the current month, and the last day of an earlier one.</summary>
    public int LastPlayableDay(DateTime today) => this == Of(today) ? today.Day : Days;
}
