/*
 * Carries a level on after a loss. UseContinue reopens play and restarts a challenge's clock, and
 * after a full tray it also starts a routine that undoes tiles until four are left. The story and
 * the daily mode then shuffle the board, and a challenge plays hints. Until the undos end,
 * _isMakingRoom makes ILevel.ChangeGameplayState ignore requests, so only direct calls in this
 * class change the state.
 */
namespace Brimlet;

public sealed partial class GameplayManager
{
    private const int TilesLeftByContinue = 4;
    private const float FirstHintDelay = 0.5f;
    private const float HintInterval = 0.3f;

    // A full tray takes no tile, so the board stays shut from the first undo to the last.
    private bool _isMakingRoom;

    public void UseContinue(ELoseType loseType)
    {
        PendingLoss = ELoseType.None;
        ChangeGameplayState(GameplayState.Running);
        AudioManager.Instance.StopSFXLoseSound(PlayStageMusic);
        if (Challenge is not null)
        {
            // A tray that fills as the clock runs out is one loss, and its continue mends both.
            if (UI.IsDailyChallengeTimeUp)
            {
                // Lose has already counted this time-out, so the second one passes 1. A full tray
                // did not raise the count, which then stands as it is.
                var earlierTimeOuts = loseType == ELoseType.OutOfTime ? CountOutOfTime - 1 : CountOutOfTime;
                UI.IncreaseDailyChallengeTime(Challenges.GetContinueTimeValue(earlierTimeOuts));
            }

            UI.StartDailyChallengeCountdown();
        }

        if (loseType == ELoseType.OutOfSpace)
        {
            ChangeGameplayState(GameplayState.UsingPowerUp);
            _isMakingRoom = true;
            StartRoutine(Challenge is null ? UndoAndShuffle() : UndoAndHint(Challenges.GetContinueMoveValue(CountOutOfMove - 1)));
        }

        subStageData.loseContinue++;
        HiddenModeAnalyticsData.ContinueCount = ++CountContinue;
        CountDailyModeHelp();
    }

    private IEnumerator<Wait> UndoAndShuffle()
    {
        // One tile at a time, each landing before the next starts: seven records take three undos.
        while (matchBar.RewindDatas.Count > TilesLeftByContinue)
        {
            yield return Wait.For(Undo(1));
        }

        _isMakingRoom = matchBar.IsLose = false;
        CurrentSubStage.Shuffle(null);
    }

    private IEnumerator<Wait> UndoAndHint(int hints)
    {
        // Taken before the undo, so both run together: an undo of 0.3 seconds leaves 0.2 to wait.
        var due = Time.Now + FirstHintDelay;
        yield return Wait.For(Undo(matchBar.RewindDatas.Count - TilesLeftByContinue));
        yield return Wait.Until(() => Time.Now >= due);
        _isMakingRoom = matchBar.IsLose = false;
        ChangeGameplayState(GameplayState.Running);

        // At least one hint is tried. CanUseHint is asked before each, as asking is what chooses
        // its tiles.
        for (var played = 0; played < Math.Max(hints, 1) && CanUseHint; played++)
        {
            var hasEnded = false;
            CurrentSubStage.Hint(() => hasEnded = true);
            yield return Wait.Until(() => hasEnded);
            yield return Wait.Seconds(HintInterval);
        }
    }

    // The tray refuses an undo while any of its tiles is moving.
    private IEnumerator<Wait> Undo(int tiles)
    {
        yield return Wait.Until(() => matchBar.CanUseRewind);
        var flying = tiles;
        for (var i = 0; i < tiles; i++)
        {
            matchBar.Rewind(() => flying--);
        }

        yield return Wait.Until(() => flying <= 0);
    }
}
