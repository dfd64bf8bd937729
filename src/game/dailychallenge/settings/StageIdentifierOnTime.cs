namespace Brimlet;

/// <summary>The identifier under which the tiles of one date's challenge are remembered.</summary>
public record struct StageIdentifierOnTime(TimeData DateTime, VKSubStageID ID = VKSubStageID.None)
{
    /// <summary>The year of the first identifier.</summary>
    public const int FirstYear = 2023;

    /// <summary>The numbering goes on, a day at a time, past the last named identifier.</summary>
    public void GenerateIDOnTime()
    {
        var (year, month, day) = DateTime;
        if (year < FirstYear || month is < 1 or > YearData.CONST_TOTAL_MONTHS || day < 1 || day > new MonthGrid(year, month).Days)
        {
            Log.Error($"Error: no such enum for the specified datetime {year}-{month}-{day}");
            ID = VKSubStageID.None;
            return;
        }

        ID = VKSubStageID.DailyChallenge_2023_1_1 + (new DateTime(year, month, day) - new DateTime(FirstYear, 1, 1)).Days;
    }
}
