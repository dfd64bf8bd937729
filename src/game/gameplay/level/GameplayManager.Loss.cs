namespace Brimlet;

public sealed partial class GameplayManager
{
    private const float OfferDelay = 0.4f;

    private static ref ELoseType PendingLoss => ref AnalyticEventManager.DailyChallengeEvent.CurrentLoseType;

    /// <summary>Stops play and offers a continue. A second loss shares the offer of the first.</summary>
    public void HandleLoseEvent(ELoseType loseType)
    {
        if (loseType == ELoseType.OutOfSpace)
        {
            Lose(loseType);
        }
        else if (Challenge is not null)
        {
            StartRoutine(RunOutOfTime());
        }
    }

    /// <summary>Starts the level over at the player's wish. The screen has seen to the win streak.</summary>
    public void ReloadScene()
    {
        ChangeGameplayState(GameplayState.Endgame);
        StopMusicSoon(audio => audio.PlayLoseGameSound());
        UI.StopDailyChallengeCountdown();
        UI.ShowLoseRetry(Restart);
    }

    public void OnLoseRestartStory()
    {
        StageSaveStorage.Instance.Lose(CountContinue);
        GameManager.Instance.RetryLevel(CurrentIndexStage);
    }

    public void OnLoseRestartDailyMode() => GameManager.Instance.RestartDailyMode();

    /// <summary>Today's challenge restarts for free until it is won; any other costs a video.</summary>
    public void OnLoseRestartDailyChallenge()
    {
        if (Challenge is { UserRank: <= 0 } challenge && challenge.DateTimeYMD.Date == Time.LocalNow.Date)
        {
            HandleRestartDailyChallengeEvent();
            return;
        }

        StartRoutine(RestartAfterVideo());
    }

    /// <summary>The video is over. The restart follows whether or not it was watched to its end.</summary>
    public void OnRewardVideoRestartDailyChallenge() => HandleRestartDailyChallengeEvent();

    public void HandleRestartDailyChallengeEvent() => GameManager.Instance.RestartDailyChallenge();

    // A request made while another video still pays out would be dropped as a double click, and leave a full tray with
    // no offer over it. So the restart's video waits for that one.
    private IEnumerator<Wait> RestartAfterVideo()
    {
        if (VKAdsHelper.Instance.IsVideoUnderWay)
        {
            yield return Wait.Until(() => !VKAdsHelper.Instance.IsVideoUnderWay);
        }

        VKAdsHelper.Instance.OnRewardedVideoEnded += OnRewardVideoRestartDailyChallenge;
        VKAdsHelper.Instance.ShowRewarded();
    }

    // A hint that is under way plays to its end first, and may yet clear the board.
    private IEnumerator<Wait> RunOutOfTime()
    {
        if (GameplayStatus == GameplayState.UsingPowerUp)
        {
            yield return Wait.Until(() => GameplayStatus != GameplayState.UsingPowerUp);
        }

        if (!IsBoardCleared)
        {
            Lose(ELoseType.OutOfTime);
        }
    }

    private void Lose(ELoseType loseType)
    {
        if (GameplayStatus is GameplayState.Pregame or GameplayState.Endgame)
        {
            return;
        }

        ChangeGameplayState(GameplayState.Endgame);
        PendingLoss = loseType;
        NotePlayTime();
        UI.PauseDailyChallengeCountdown();
        if (loseType == ELoseType.OutOfTime)
        {
            CountOutOfTime++;
        }
        else
        {
            CountOutOfMove++;
            ApplicationManager.LogEventOutOfMove(CountOutOfMove, matchBar.CountTileType, subStageData);
        }

        this.DelayInvoke(OfferDelay, () => UI.ShowContinueScreen(() => UseContinue(loseType), () => GiveUp(loseType), loseType));
    }

    private void GiveUp(ELoseType loseType)
    {
        LogLoseEvent(loseType);
        PendingLoss = ELoseType.None;
        UI.ShowLoseGame(IsDailyMode || Challenge is not null ? Restart : OnLoseRestartStory);
    }

    private void Restart()
    {
        if (IsDailyMode)
        {
            OnLoseRestartDailyMode();
        }
        else if (Challenge is not null)
        {
            OnLoseRestartDailyChallenge();
        }
        else
        {
            GameManager.Instance.RetryLevel(CurrentIndexStage);
        }
    }
}
