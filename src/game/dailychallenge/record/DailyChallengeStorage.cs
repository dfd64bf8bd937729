namespace Brimlet;

/// <summary>The record of the daily challenge. A month or a day gets its entry when it is first asked for.</summary>
public sealed partial class DailyChallengeStorage : UserStorage<DailyChallengeStorage, DailyChallengeData>
{
    public override string FileName => "DailyChallengeStorage";

    private static SODailyChallenge Settings => DailyChallengeManager.Instance.Data;

    public override void ResetToDefaultValue()
    {
        Held ??= new DailyChallengeData { ListYears = [], ListInitializedBotInfo = [] };
        Held.CountTimeLastTrophy = 0;
        AddMissingYears();
    }

    public override void OnLoadDataJson(string json)
    {
        Held = Parse(json);
        Held.RepairValues();
        AddMissingYears();
    }

    public YearData? GetYearData(int year)
    {
        // The year may have turned since the load.
        if (FindYear(year) is null)
        {
            AddMissingYears();
        }

        var found = FindYear(year);
        if (found is null)
        {
            VKDebugRQ.LogError($"Error: invalid year {year} for Daily Challenge content");
        }

        return found;
    }

    public MonthData? GetMonthData(int year, int month)
    {
        if (GetYearData(year) is not { ListMonths: var months })
        {
            return null;
        }

        if (month is < 1 or > YearData.CONST_TOTAL_MONTHS)
        {
            VKDebugRQ.LogError($"Error: invalid month {month} in year {year} for Daily Challenge content");
            return null;
        }

        var found = months.Find(entry => entry.Month == month);
        if (found is null)
        {
            months.Add(found = new MonthData { Month = (byte)month });
        }

        return found;
    }

    /// <summary>A new day draws its opponents and is saved at once, so that they stay the same.</summary>
    public DayData? GetDayData(int year, int month, int day)
    {
        if (GetMonthData(year, month) is not { ListDays: var days })
        {
            return null;
        }

        if (day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            VKDebugRQ.LogError($"Error: invalid day {day} at month {month} in year {year} for Daily Challenge content");
            return null;
        }

        var found = days.Find(entry => entry.Day == day);
        if (found is null)
        {
            found = new DayData { Day = (byte)day };
            found.InitTopParticipants(year, month, day);
            days.Add(found);
            Save();
        }

        return found;
    }

    public ChallengeInfo? GetChallengeInfo(int year, int month, int day) =>
        GetDayData(year, month, day) is { } record ? new ChallengeInfo(year, month, day, record) : null;

    /// <summary>The days won in a month, or -1 for a month that has not begun.</summary>
    public int GetCountSuccessChallenges(int year, int month) =>
        (year, month).CompareTo((Time.LocalNow.Year, Time.LocalNow.Month)) > 0
            ? -1
            : GetMonthData(year, month)?.ListDays.Count(day => day.UserRank >= 0) ?? 0;

    /// <summary>The player's rank on each day of the month; -1 where it was not won.</summary>
    public List<int> GetListUserRanks(int year, int month)
    {
        var ranks = Enumerable.Repeat(DayData.NotWon, DateTime.DaysInMonth(year, month)).ToList();
        GetMonthData(year, month)?.ListDays.ForEach(day => ranks[day.Day - 1] = day.UserRank);
        return ranks;
    }

    private static YearData? FindYear(int year) =>
        year < Settings.StartYear ? null : Data.ListYears.Find(entry => entry.Year == year);

    private static void AddMissingYears()
    {
        var years = Enumerable.Range(Settings.StartYear, Math.Max(Time.LocalNow.Year - Settings.StartYear + 1, 0));
        var missing = years.Except(Data.ListYears.Select(entry => entry.Year)).ToList();
        Data.ListYears.AddRange(missing.Select(year => new YearData { Year = year }));
    }
}
