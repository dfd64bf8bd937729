namespace Brimlet;

/// <summary>
/// Runs the calendar's collections of its own value types once, on scratch rows. The runtime compiles a collection for
/// each value type the first time it is used, which would otherwise hold up the calendar's first opening by a few
/// frames' time. It touches nothing of the game's, so any thread may run it, before or beside the game.
/// </summary>
public static class CalendarRehearsal
{
    public static void Run()
    {
        // A new day's opponents: their times, drawn by milestone and sorted, then their rows.
        List<RankEntry> milestones = [new(30, 5), new(45, 5)];
        List<float> times = [milestones.Take(2).LastOrDefault().CompleteTime, milestones[0].CompleteTime];
        times.Sort();
        var weight = 0;
        foreach (var candidate in new List<NameWithWeight> { new("a", 1), new("b", 2) })
        {
            weight += candidate.Weight;
        }

        // The ranking, with the player's row found, replaced and sorted among them.
        ParticipantData[] opponents = [new() { CompleteTime = times[0], Rank = 1 }, new() { CompleteTime = times[1], Rank = weight }];
        List<ParticipantData> ranking = [.. opponents, new() { CompleteTime = -1, IsPlayer = true }];
        var player = ranking.FindIndex(row => row.IsPlayer);
        ranking[player] = ranking[player] with { CompleteTime = times[1] };
        ranking.Sort(ChallengeInfo.comparer);

        // A month's ranks, cached by month, and the calendar's own events.
        var ranks = new Dictionary<ChallengeMonthYearData, List<int>>();
        if (!ranks.TryGetValue(new(2000, 1), out _))
        {
            ranks[new(2000, 1)] = Enumerable.Repeat(DayData.NotWon, 31).ToList();
        }

        var listeners = new Dictionary<CalendarEventID, Action<object?>?>();
        listeners[CalendarEventID.OnDayChange] = listeners.GetValueOrDefault(CalendarEventID.OnDayChange) + (_ => { });
        if (listeners.TryGetValue(CalendarEventID.OnDayChange, out var callbacks))
        {
            listeners[CalendarEventID.OnDayChange] = callbacks - callbacks;
        }

        _ = listeners.Remove(CalendarEventID.OnDayChange);
    }
}
