namespace Brimlet;

// What is counted of the board being played.
public sealed partial class GameplayManager
{
    private float _timeStartGame;

    public ApplicationManager.SubStageDataAnalytics subStageData { get; private set; } = new();

    public int TotalMatch => subStageData.match3Completed;

    public int CountContinue { get; private set; }

    public int CountOutOfMove { get; private set; }

    public int CountOutOfTime { get; private set; }

    public void ResetValueAnalytics()
    {
        CountOutOfMove = CountOutOfTime = 0;
        subStageData = new();
        _timeStartGame = CountAdjustStorage.Data.CountTimeOpenApp;
    }

    public void LogWinEvent() => NotePlayTime();

    public void LogLoseEvent(ELoseType loseType)
    {
        NotePlayTime();
        if (IsDailyMode)
        {
            HiddenModeAnalyticsData.EndAttempt();
        }
    }

    private void NotePlayTime() => subStageData.timePlay = (int)(CountAdjustStorage.Data.CountTimeOpenApp - _timeStartGame);
}
