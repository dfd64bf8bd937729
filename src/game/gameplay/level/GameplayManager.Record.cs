/*
 * Keeps the counts of one attempt and sends its reports. ResetValueAnalytics opens a fresh record
 * when a level starts and again after a win, so a report has to be sent before that call. The win
 * and lose reports first call NotePlayTime to bring the play time up to date.
 */
using DailyChallengeEvent = Brimlet.AnalyticEventManager.DailyChallengeEvent;

namespace Brimlet;

// What is counted and reported of the board being played.
public sealed partial class GameplayManager
{
    private float _timeStartGame;

    public ApplicationManager.SubStageDataAnalytics subStageData { get; private set; } = new();

    public int TotalMatch => subStageData.match3Completed;

    /// <summary>
    /// Not cleared by ResetValueAnalytics but by InitGameStatus, so it lasts until the next build.
    /// </summary>
    public int CountContinue { get; private set; }

    public int CountOutOfMove { get; private set; }

    public int CountOutOfTime { get; private set; }

    private VKSubStageID BoardID => CurrentSubStage.SubStageData.stageIdentifier;

    public void ResetValueAnalytics()
    {
        CountOutOfMove = CountOutOfTime = 0;
        // A new object, not a cleared one: a reference taken earlier keeps the old attempt's
        // numbers.
        subStageData = new();
        _timeStartGame = CountAdjustStorage.Data.CountTimeOpenApp;
    }

    public void LogWinEvent()
    {
        NotePlayTime();
        AnalyticEventManager.ProgressionEvent.LogEventLevelWin(CurrentIndexStage, subStageData);
    }

    public void LogLoseEvent(ELoseType loseType)
    {
        NotePlayTime();
        ApplicationManager.LogEventLevelLose(CurrentIndexStage, subStageData);
        if (IsDailyMode)
        {
            HiddenModeAnalyticsData.EndAttempt();
            ApplicationManager.LogEventHiddenModeLose();
        }

        LogDailyChallengeLoseEvent(loseType);
    }

    /// <summary>Reports walking away from a challenge that is neither won nor lost.</summary>
    public void LogDailyChallengeQuitEvent()
    {
        if (Challenge is not null && GameplayStatus is GameplayState.Running or GameplayState.UsingPowerUp)
        {
            DailyChallengeEvent.LogEventQuit(BoardID, subStageData);
        }
    }

    /// <summary>
    /// ELoseType.None reports nothing. OnQuit relies on that when it passes PendingLoss, which
    /// names a loss only while its offer is unanswered.
    /// </summary>
    private void LogDailyChallengeLoseEvent(ELoseType loseType)
    {
        if (Challenge is not null && loseType == ELoseType.OutOfSpace)
        {
            DailyChallengeEvent.LogEventLoseMove(BoardID, subStageData);
        }
        else if (Challenge is not null && loseType == ELoseType.OutOfTime)
        {
            DailyChallengeEvent.LogEventLoseTime(BoardID, subStageData);
        }
    }

    /// <summary>
    /// The difference from the start reading, with its fraction cut off: 12.9 is stored as 12.
    /// </summary>
    private void NotePlayTime() => subStageData.timePlay = (int)(CountAdjustStorage.Data.CountTimeOpenApp - _timeStartGame);
}
