namespace Brimlet;

public sealed class MonthData
{
    public byte Month;

    /// <summary>The days that were looked at, in that order.</summary>
    public List<DayData> ListDays = [];

    internal void RepairValues(int year)
    {
        Repair.Unique(ref ListDays, day => day.Day);
        ListDays.RemoveAll(day => day.Day < 1 || day.Day > DateTime.DaysInMonth(year, Month));
        ListDays.ForEach(day => day.RepairValues());
    }
}
