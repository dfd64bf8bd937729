namespace Brimlet;

public sealed class YearData
{
    public const int CONST_TOTAL_MONTHS = 12;

    public int Year;

    /// <summary>The months that were looked at, in that order.</summary>
    public List<MonthData> ListMonths = [];

    internal void RepairValues()
    {
        Repair.Unique(ref ListMonths, month => month.Month);
        ListMonths.RemoveAll(month => month.Month is < 1 or > CONST_TOTAL_MONTHS);
        ListMonths.ForEach(month => month.RepairValues(Year));
    }
}
