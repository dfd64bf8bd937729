using System.Diagnostics;

namespace Brimlet.Tools;

/// <summary>The child of <see cref="CrashVerb"/>: it saves rising numbers into every record and reports each save.</summary>
public static class SaveLoop
{
    // It is killed long before this, unless its parent died first.
    private static readonly TimeSpan _longestLife = TimeSpan.FromSeconds(30);

    private static long Today => DateTimeHelper.DayOf(DateTimeHelper.Instance.GetTotalsSecondNow());

    public static Driver Start(string folder) =>
        Driver.Start(GameSetup.Showing(() => [new StorageHelper()]) with { DataFolder = folder });

    /// <summary>For each record, a field that carries the number of the save.</summary>
    public static (BaseUserStorage Record, Func<int> Read, Action<int> Write)[] Stamps()
    {
        var (profile, counters, progress) = (GameStorage.Data, CountAdjustStorage.Data, StageSaveStorage.Data);
        var (rewards, pools, challenge) = (DailyRewardStorage.Data, GeneratedCellPoolStorage.Data, DailyChallengeStorage.Data);
        return
        [
            (GameStorage.Instance, () => profile.Coin, save => profile.Coin = save),
            (CountAdjustStorage.Instance, () => counters.CountPowerUp, save => counters.CountPowerUp = save),
            (StageSaveStorage.Instance, () => progress.CountWinStreak3, save => progress.CountWinStreak3 = save),
            // Days to come, which a load leaves as they are: it starts a new run from a day in the past.
            (DailyRewardStorage.Instance, () => (int)(rewards.LastReceiveDay - Today), save => rewards.LastReceiveDay = Today + save),
            (DailyChallengeStorage.Instance, () => (int)challenge.CountTimeLastTrophy, save => challenge.CountTimeLastTrophy = save),
            (
                GeneratedCellPoolStorage.Instance,
                () => pools.ListStageData.Sum(stage => stage.SubStageID),
                save => pools.ListStageData = [new StageData { SubStageID = save }]),
        ];
    }

    public static void Run(string folder)
    {
        using var game = Start(folder);

        // A record of many disk blocks can be torn.
        StageSaveStorage.Instance.CheatJUMP(500);
        var stamps = Stamps();
        var save = stamps.Max(stamp => stamp.Read());
        for (var life = Stopwatch.StartNew(); life.Elapsed < _longestLife;)
        {
            // The second save arrives during the first one's write.
            SaveAll(++save);
            SaveAll(++save);
            foreach (var (record, _, _) in stamps.Where(stamp => stamp.Record.Written.Result))
            {
                Console.Write($"{record.FileName} {save}\n");
            }
        }

        void SaveAll(int number)
        {
            Array.ForEach(stamps, stamp => stamp.Write(number));
            StorageHelper.Instance.SaveData();
        }
    }
}
