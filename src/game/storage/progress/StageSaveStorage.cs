/*
 * Keeps the unlocked levels, their stars and the streak of story wins. Loading repairs the record
 * first, SetStar then records wins and may extend the streak, and Lose ends it. The length of the
 * level list is the progress itself, since its last entry is the highest unlocked level. Wins and
 * losses touch the streak only once Firebase is ready and the player has come far enough.
 */
using System.Globalization;

namespace Brimlet;

/// <summary>The record of the story levels and the win streak. Nothing here saves by itself.</summary>
public sealed class StageSaveStorage : UserStorage<StageSaveStorage, StageSaveData>
{
    private const int HalfStreak = 3;

    public override string FileName => "StageSaveData";

    public override void ResetToDefaultValue()
    {
        Held ??= new StageSaveData();
        Held.ListStage = [new StageSave()];
        Held.ConsecutiveWin = Held.LastConsecutiveWin = 0;
        Held.TimeResetConsecutiveWin = 0;
    }

    public override void OnLoadDataJson(string json)
    {
        Held = RecordJson.Read<StageSaveData>(json) ?? new StageSaveData();
        Held.RepairValues();
        // Runs after RepairValues, which fills in the missing entries and lists that this step
        // relies on.
        Held.DropLostBoards(StageFiles.StoryBoardCounts());
        CheckResetConsecutive();
        Held.IsOpenedMap |= Held.CurrentIndexStage > 0;
    }

    public void CheckResetConsecutive() => Data.TimeResetConsecutiveWin = DateTimeHelper.Instance.GetTotalsSecondNow();

    /// <summary>Records a story win. Winning the highest level unlocks the next.</summary>
    public void SetStar(int indexStage, int star)
    {
        var stage = Data.ListStage[indexStage];
        // Read before the list grows, because the added entry raises CurrentIndexStage and would
        // make a first win look like a replay.
        var isReplay = indexStage < Data.CurrentIndexStage;
        if (!isReplay)
        {
            stage.MaxStar = star;
            Data.ListStage.Add(new StageSave());
        }
        else
        {
            stage.MaxStar = Math.Max(stage.MaxStar, star);
        }

        if (IsUnlockConsecutiveWin())
        {
            ExtendStreak(isReplay);
        }
    }

    /// <summary>Ends the win streak.</summary>
    public void Lose(int continueCount)
    {
        if (!IsUnlockConsecutiveWin())
        {
            return;
        }

        ApplicationManager.LogEventLoseWinStreak(Data.ConsecutiveWin, continueCount);
        // A second loss in a row finds 0 here and leaves the remembered streak alone.
        if (Data.ConsecutiveWin != 0)
        {
            Data.LastConsecutiveWin = Data.ConsecutiveWin;
        }

        Data.ConsecutiveWin = 0;
    }

    public void SetIsPlayed(int indexStage) => Data.ListStage.ElementAtOrDefault(indexStage)?.IsPlayed = true;

    public int GetStageStar(int indexStage) => Data.ListStage.ElementAtOrDefault(indexStage)?.MaxStar ?? 0;

    /// <summary>
    /// The order matters: remote config is read only after Firebase is ready.
    /// </summary>
    public bool IsUnlockConsecutiveWin() => FirebaseHelper.IsInitDone && Data.CurrentIndexStage >= FirstStreakLevel();

    /// <summary>Unlocks everything up to that level, counted from 1.</summary>
    public void CheatJUMP(int level)
    {
        // Level 5 leaves at least five entries, the fifth with index 4; a lower level removes
        // nothing.
        while (Data.ListStage.Count < level)
        {
            Data.ListStage.Add(new StageSave());
        }
    }

    private static int FirstStreakLevel()
    {
        var remote = FirebaseHelper.Instance.GetValueRemoteConfig(RemoteKeys.UnlockConsecutiveWin);
        // A remote value that is not a whole number gives way to the built-in default.
        return int.TryParse(remote, CultureInfo.InvariantCulture, out var level) ? level : RemoteKeys.DefaultUnlockConsecutiveWin;
    }

    private static void ExtendStreak(bool isReplay)
    {
        var streak = Data.ConsecutiveWin + 1;
        Data.CountWinStreak3 += streak == HalfStreak ? 1 : 0;
        Data.CountWinStreak6 += streak == StageSaveData.LongestStreak ? 1 : 0;
        Data.ConsecutiveWin = streak;
        if (streak > 1)
        {
            ApplicationManager.LogEventIncreaseWinStreak(isReplay);
        }

        ApplicationManager.LogEventReachWinStreak(streak, isReplay);
        // The seventh win in a row is logged as 7 but stored as 1, so the next is 2 and the counts
        // for 3 and 6 can rise again.
        if (streak > StageSaveData.LongestStreak)
        {
            Data.ConsecutiveWin = 1;
        }
    }
}
