namespace Brimlet;

public sealed partial class DailyChallengeStorage
{
    private const int MostNamesRecycled = 6;

    /// <summary>Two different names for that date's opponents. Where the candidates run out, an opponent is a guest.</summary>
    public List<string> RandomizeTopParticipantsName(DateTime date)
    {
        List<string> pool = [];
        List<string> names = [];
        PopulateListNamePool(pool, date);
        while (names.Count < DayData.CONST_COUNT_TOP_PARTICIPANTS)
        {
            pool.RemoveAll(IsTaken);
            if (pool.Count == 0)
            {
                RecyleListBotNameInfo(0, Math.Min((Settings.Candidates.Count / 2) + 1, MostNamesRecycled), names);
                PopulateListNamePool(pool, date);
                pool.RemoveAll(IsTaken);
            }

            names.Add(RandomizeNameParticipant(date, pool));
        }

        return names;

        bool IsTaken(string name) => names.Contains(name, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Adds every name that may appear on that date, as often as its weight says, and shuffles.</summary>
    public void PopulateListNamePool(List<string> pool, DateTime date)
    {
        foreach (var (name, weight) in Settings.Candidates)
        {
            var known = FindName(name);
            if (known?.Lifetime.IsWithinLifetime(date) == false)
            {
                VKDebugRQ.Log($"Name {name}'s lifetime does not cover the selected time");
                continue;
            }

            pool.AddRange(Enumerable.Repeat(name, weight + (known?.OffsetWeight ?? 0)));
        }

        Constants.Shuffle(pool);
    }

    /// <summary>Picks a name from the pool and counts the draw.</summary>
    public string RandomizeNameParticipant(DateTime date, List<string> pool)
    {
        if (pool.Count == 0)
        {
            return Repair.GuestName;
        }

        var name = pool.GetRandom();
        if (FindName(name) is { } known)
        {
            known.OffsetWeight += Settings.NameWeightIncrease;
        }
        else
        {
            var newcomer = new BotNameInfo { Name = name, OffsetWeight = Settings.NameWeightIncrease };
            newcomer.RandomizeLifetime(date);
            Data.ListInitializedBotInfo.Add(newcomer);
        }

        return name;
    }

    /// <summary>Forgets the least used names, which frees them for any date, until enough are free or none is left to free.</summary>
    public void RecyleListBotNameInfo(int targetOffsetWeight, int countNeeded, List<string> kept)
    {
        var known = Data.ListInitializedBotInfo;
        while (countNeeded > 0 && known.Exists(MayGo))
        {
            targetOffsetWeight += Settings.NameWeightIncrease;
            countNeeded -= known.RemoveAll(bot => MayGo(bot) && bot.OffsetWeight < targetOffsetWeight);
        }

        bool MayGo(BotNameInfo bot) => !kept.Contains(bot.Name);
    }

    private static BotNameInfo? FindName(string name) =>
        Data.ListInitializedBotInfo.Find(bot => name.Equals(bot.Name, StringComparison.OrdinalIgnoreCase));
}
