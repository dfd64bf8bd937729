using System.Diagnostics;

namespace Brimlet.Tools;

/// <summary>The child of <see cref="CrashVerb"/>: it saves ever higher numbers into every record and reports each completed save.</summary>
public static class SaveLoop
{
    // It is killed long before this, unless its parent died first.
    private static readonly TimeSpan _longestLife = TimeSpan.FromSeconds(30);

    public static Driver Start(string folder) => Driver.Start(GameSetup.Showing(() => [new StorageHelper()]) with { DataFolder = folder });

    /// <summary>For each record, a field that carries the number of the save.</summary>
    public static (BaseUserStorage Record, Func<int> Read, Action<int> Write)[] Stamps() =>
    [
        (GameStorage.Instance, () => GameStorage.Data.Coin, save => GameStorage.Data.Coin = save),
        (CountAdjustStorage.Instance, () => CountAdjustStorage.Data.CountPowerUp, save => CountAdjustStorage.Data.CountPowerUp = save),
        (StageSaveStorage.Instance, () => StageSaveStorage.Data.CountWinStreak3, save => StageSaveStorage.Data.CountWinStreak3 = save),
        (DailyRewardStorage.Instance, () => (int)DailyRewardStorage.Data.LastReceiveDay, save => DailyRewardStorage.Data.LastReceiveDay = save),
        (
            GeneratedCellPoolStorage.Instance,
            () => GeneratedCellPoolStorage.Data.ListStageData.Sum(stage => stage.SubStageID),
            save => GeneratedCellPoolStorage.Data.ListStageData = [new StageData { SubStageID = save }]),
        (
            DailyChallengeStorage.Instance,
            () => (int)DailyChallengeStorage.Data.CountTimeLastTrophy,
            save => DailyChallengeStorage.Data.CountTimeLastTrophy = save),
    ];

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
