/*
 * Answers for whole months: the rank on each day, the number of days won, and the trophy that a
 * full month earns. Win counts are asked of storage, while rank lists and completed months stay in
 * two dictionaries once read. UpdateCachedListUserRanks carries a new rank into a month that is
 * already cached. Asking for a month's progress can also start trimming the cached challenges.
 */
namespace Brimlet;

public sealed partial class DailyChallengeManager
{
    private const int _challengeCachedLimit = 10;

    private readonly Dictionary<ChallengeMonthYearData, List<int>> _dictCachedUserRanksForMonth = [];
    private readonly Dictionary<int, List<int>> _dictCachedCompleteMonths = [];

    /// <summary>The play-time counter when the last trophy was earned.</summary>
    public float CountTimeGetLastTrophy => DailyChallengeStorage.Data.CountTimeLastTrophy;

    public void SetCountTimeGetTrophy(float time) => DailyChallengeStorage.Data.CountTimeLastTrophy = time;

    /// <summary>The player's rank on each day of the month; -1 where it was not won.</summary>
    public List<int> GetListUserRanks(int year, int month)
    {
        if (!_dictCachedUserRanksForMonth.TryGetValue(new(year, month), out var ranks))
        {
            _dictCachedUserRanksForMonth[new(year, month)] = ranks = Storage.GetListUserRanks(year, month);
        }

        // Callers get the cached list itself, so a later rank update shows in a list they already
        // hold, and changing it changes the cache.
        return ranks;
    }

    public void UpdateCachedListUserRanks(int year, int month, int day, int newRank)
    {
        if (day < 1 || day > GetMaxChallenges(year, month))
        {
            VKDebugRQ.LogError($"Error: invalid day data {day}");
        }
        else if (_dictCachedUserRanksForMonth.TryGetValue(new(year, month), out var ranks))
        {
            // Day 1 lies at index 0. A month not yet cached is left alone, as its first read takes
            // the ranks from storage.
            ranks[day - 1] = newRank;
        }
    }

    public int GetMaxChallenges(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>The days won in a month, or -1 for a month that has not begun.</summary>
    public int GetCurrentSuccessChallenges(int year, int month) => Storage.GetCountSuccessChallenges(year, month);

    public bool IsMonthCompleted(DateTime date) => IsMonthCompleted(date.Year, date.Month);

    /// <summary>
    /// A month that has not begun counts as -1 and so cannot pass; January needs 31 wins.
    /// </summary>
    public bool IsMonthCompleted(int year, int month) => GetCurrentSuccessChallenges(year, month) >= GetMaxChallenges(year, month);

    public int GetCountCompletedTrophies() =>
        DailyChallengeStorage.Data.ListYears
            .SelectMany(year => year.ListMonths, (year, month) => new ChallengeMonthYearData(year.Year, month.Month))
            .ToList()
            .Count(entry => IsMonthCompleted(entry.Year, entry.Month));

    public Sprite? GetTrophySprite(int month)
    {
        if (month is < 1 or > YearData.CONST_TOTAL_MONTHS)
        {
            VKDebugRQ.LogError("Error: invalid month");
            return null;
        }

        return Data.ListTrophies[month - 1];
    }

    public TrophyMaterial GetActiveTrophyMaterial() => Data.ActiveTrophyMaterial;

    public TrophyMaterial GetInActiveTrophyMaterial() => Data.InactiveTrophyMaterial;

    /// <summary>How much of a month is won, in percent.</summary>
    public int GetTrophyProgression(int year, int month)
    {
        var completeMonths = _dictCachedCompleteMonths.GetValueOrDefault(year) ?? [];
        if (completeMonths.Contains(month))
        {
            return 100;
        }

        if (IsMonthCompleted(year, month))
        {
            // Stores a new list, because the empty fallback above is not in the dictionary.
            _dictCachedCompleteMonths[year] = [.. completeMonths, month];
        }

        TrimListCachedChallenges();
        // The -1 of a month not begun becomes 0. The division drops the fraction: 30 of 31 days
        // give 96, so 100 needs every day.
        return Math.Max(GetCurrentSuccessChallenges(year, month), 0) * 100 / GetMaxChallenges(year, month);
    }

    /// <summary>Once many dates are cached, lets go of the older half, a little at a time.</summary>
    public void TrimListCachedChallenges()
    {
        if (_listCachedChallengeInfo.Count > _challengeCachedLimit)
        {
            // The range is a copy of the front, where the oldest entries stand, so Forget can
            // shorten the cache while walking it. With 11 entries the first 5 go.
            StartRoutine(Forget(_listCachedChallengeInfo[..(_listCachedChallengeInfo.Count / 2)]));
        }
    }

    private IEnumerator<Wait> Forget(List<ChallengeInfo> infos)
    {
        foreach (var info in infos)
        {
            // Removing by object and not by index stays right when the cache changes between
            // frames.
            _listCachedChallengeInfo.Remove(info);
            yield return Wait.Until(static () => Time.FrameCount % 2 == 0);
        }
    }
}
