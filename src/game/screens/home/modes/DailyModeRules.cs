namespace Brimlet;

/// <summary>Who may play the daily mode, and what a start and a win change in the records.</summary>
public static class DailyModeRules
{
    public static bool IsUnlocked => StageSaveStorage.Data.CurrentIndexStage >= GameSettings.Data.LevelUnlockDailyMode;

    public static bool CanPlay => IsUnlocked && Profile.CountPlayDailyMode > 0;

    private static GameStorageData Profile => GameStorage.Data;

    public static void RecordStart()
    {
        if (!Profile.IsPlayHiddenModeToday)
        {
            Profile.CountDayPlayHiddenMode++;
            Profile.IsPlayHiddenModeToday = true;
        }
    }

    /// <summary>Uses up one of today's plays and the board, and makes the next deal the hardest again.</summary>
    public static void RecordWin()
    {
        Profile.CurrentDailyModeType = GameSettings.Data.MaxRandomDailyMode;
        Profile.IsWinDailyMode = true;
        Profile.CountPlayDailyMode--;
        HiddenModeAnalyticsData.EndAttempt();
        ApplicationManager.LogEventHiddenModeWin();
        if (StageSaveStorage.Data.ListRandomDailyMode is { Count: > 0 } boards)
        {
            boards.RemoveAt(0);
        }
    }
}
