namespace Brimlet;

/// <summary>Who may play the daily mode, and what a start and a win change in the records.</summary>
public static class DailyModeRules
{
    public static bool IsUnlocked => StageSaveStorage.Data.CurrentIndexStage >= GameSettings.Data.LevelUnlockDailyMode;

    public static bool CanPlay => IsUnlocked && Profile.CountPlayDailyMode > 0;

    private static readonly PerRun<bool> _isWinOwed = new();

    private static GameStorageData Profile => GameStorage.Data;

    public static void RecordStart()
    {
        if (!Profile.IsPlayHiddenModeToday)
        {
            Profile.CountDayPlayHiddenMode++;
            Profile.IsPlayHiddenModeToday = true;
        }
    }

    /// <summary>Call it at the win. Its popup records it, or the end of the level if the player does not stay that long.</summary>
    public static void Win() => _isWinOwed.Value = true;

    /// <summary>
    /// Pays the gold of a win that is owed, uses up one of today's plays and the board, makes the next deal the hardest
    /// again, and saves.
    /// </summary>
    public static void RecordWin()
    {
        if (!_isWinOwed.Value)
        {
            return;
        }

        _isWinOwed.Value = false;
        Profile.ChangeCoin(GameSettings.Data.CoinWinDailyMode);
        Profile.CurrentDailyModeType = GameSettings.Data.MaxRandomDailyMode;
        Profile.IsWinDailyMode = true;
        Profile.CountPlayDailyMode--;
        HiddenModeAnalyticsData.EndAttempt();
        ApplicationManager.LogEventHiddenModeWin();
        if (StageSaveStorage.Data.ListRandomDailyMode is { Count: > 0 } boards)
        {
            boards.RemoveAt(0);
        }

        StorageHelper.Instance.SaveData();
    }
}
