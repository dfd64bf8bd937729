namespace Brimlet;

/// <summary>The record of the login rewards. A new day is noticed at the next start, not at midnight.</summary>
public sealed class DailyRewardStorage : UserStorage<DailyRewardStorage, DailyRewardData>
{
    /// <summary>The gold of each day of a run.</summary>
    public static IReadOnlyList<int> CoinDailyReward { get; } = [100, 150, 200, 250, 300, 350, 400, 450, 500];

    public override string FileName => "DailyRewardData";

    /// <summary>Today's reward is taken, or the clock is set back to before the last claim and nothing is owed.</summary>
    public bool IsReceiveToday { get; private set; }

    private static long Today => DateTimeHelper.DayOf(DateTimeHelper.Instance.GetTotalsSecondNow());

    public override void ResetToDefaultValue()
    {
        Held ??= new DailyRewardData();
        Held.LastReceiveDay = 0;
        Held.CountDay = Run(claimedDays: 0);
        IsReceiveToday = false;
    }

    public override void OnLoadDataJson(string json)
    {
        Held = Parse(json);
        Held.CountDay = Run(Held.CountDay?.TakeWhile(claimed => claimed).Count() ?? 0);
        CalculateData();
    }

    /// <summary>
    /// Starts a new run when a day was missed or the last one is behind the player. A clock set back to before the last
    /// claim keeps the run as it is.
    /// </summary>
    public void CalculateData()
    {
        IsReceiveToday = Data.LastReceiveDay >= Today;
        var runGoesOn = Data.LastReceiveDay == Today - 1 && !Data.CountDay[^1];
        if (!IsReceiveToday && !runGoesOn)
        {
            // The new run starts today, as if yesterday had closed the old one: a clock set back from here owes nothing.
            Data.CountDay = Run(claimedDays: 0);
            Data.LastReceiveDay = Today - 1;
        }
    }

    public void ConfirmReceive()
    {
        Data.LastReceiveDay = Today;
        IsReceiveToday = true;
        if (Data.CountDay.IndexOf(false) is >= 0 and var day)
        {
            Data.CountDay[day] = true;
        }
    }

    private static List<bool> Run(int claimedDays) => [.. CoinDailyReward.Select((_, day) => day < claimedDays)];
}
