using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>The player's way through the story. The public fields, in this order, are the file.</summary>
public sealed class StageSaveData
{
    public const int LongestStreak = 6;

    /// <summary>One entry for every unlocked level.</summary>
    [AllowNull]
    public List<StageSave> ListStage = [];

    public int ConsecutiveWin;

    /// <summary>The time of the last load. Nothing ends a streak by time.</summary>
    public double TimeResetConsecutiveWin;

    /// <summary>The streak as it was when it last ended.</summary>
    public int LastConsecutiveWin;
    public int CountWinStreak3;
    public int CountWinStreak6;
    public bool IsOpenedMap;

    /// <summary>The daily mode's boards that are still to be played; null until it is first entered.</summary>
    public List<int>? ListRandomDailyMode;
    public List<int>? ListDailyChallengeStages;

    /// <summary>The highest unlocked level, counted from 0.</summary>
    public int CurrentIndexStage => Math.Max(ListStage.Count - 1, 0);

    internal void RepairValues()
    {
        // An entry's place is its level, so a lost one is replaced and not removed.
        ListStage = ListStage is { Count: > 0 } ? ListStage.ConvertAll(stage => stage ?? new StageSave()) : [new StageSave()];
        foreach (var stage in ListStage)
        {
            Repair.Count(ref stage.MaxStar, StageSave.MostStars);
            RepairBag(stage.ListRandomIndexSubStage ??= []);
        }

        Repair.Count(ref ConsecutiveWin, LongestStreak);
        Repair.Count(ref LastConsecutiveWin, LongestStreak);
        Repair.Count(ref CountWinStreak3);
        Repair.Count(ref CountWinStreak6);
        RepairBag(ListRandomDailyMode);
        RepairBag(ListDailyChallengeStages);
    }

    /// <summary>Forgets the boards that a level's stage does not have. Levels past the stages replay one chosen by the seed.</summary>
    internal void DropLostBoards(List<int> boardCounts)
    {
        foreach (var (stage, boards) in ListStage.Zip(boardCounts))
        {
            stage.ListRandomIndexSubStage.RemoveAll(board => board >= boards);
        }
    }

    private static void RepairBag(List<int>? bag) => bag?.RemoveAll(board => board < 0);
}
