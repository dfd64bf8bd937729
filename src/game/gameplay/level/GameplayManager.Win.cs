/*
 * Ends a won level. The board calls WinGame through OnStageComplete, and one of three branches
 * stores the result and shows it for the daily mode, the challenge or the story. The story and the
 * daily mode wait in WaitToShowResult for the tray to empty, while the challenge shows its panel
 * at once. After a story victory the way on leads to the next level, directly or once a gift popup
 * has closed.
 */
namespace Brimlet;

public sealed partial class GameplayManager
{
    private const float ResultDelay = 0.5f;

    private bool _isAwaitingGift;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_hide_popup];

    public void WinGame()
    {
        // A second call, or one after a loss, finds Endgame and does nothing, so a win is not
        // stored twice.
        if (GameplayStatus is GameplayState.Pregame or GameplayState.Endgame)
        {
            return;
        }

        ChangeGameplayState(GameplayState.Endgame);
        // Keeps RecordLoss from ending the win streak when the player leaves after winning.
        IsInteractive = false;
        if (IsDailyMode)
        {
            WinDailyMode();
        }
        else if (Challenge is { } challenge)
        {
            WinChallenge(challenge);
        }
        else
        {
            WinStory();
        }

        // Only after the branches, because their reports read the subStageData that this replaces.
        ResetValueAnalytics();

        // A desktop process can die without a pause before it.
        StorageHelper.Instance.SaveData();
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // Other popups send this event too, so only a gift's closing counts, and only while one is
        // awaited.
        if (_isAwaitingGift && LevelGifts.IsGiftPopup(obj.Get<VKEnumID>("id")))
        {
            _isAwaitingGift = false;
            GameManager.Instance.GoNextLevel(CurrentIndexStage + 1);
        }
    }

    private void WinStory()
    {
        UI.ProgressBar.MatchRemainingTiles();
        // Kept in a local as well, since the victory screen opens after WinGame has replaced
        // subStageData.
        var stars = subStageData.totalStar = UI.ProgressBar.GetTotalStar;
        StageSaveStorage.Instance.SetStar(CurrentIndexStage, stars);
        StreakGift.Earn();
        LogWinEvent();
        StartRoutine(WaitToShowResult(() => UI.ShowVictory(stars, ContinueAfterVictory)));
    }

    private void WinDailyMode()
    {
        DailyModeRules.Win();
        StartRoutine(WaitToShowResult(() =>
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_win_daily_mode, ("onClickHome", (Action)GameManager.Instance.LeaveLevel))));
    }

    private void WinChallenge(ChallengeInfo challenge)
    {
        UI.StopDailyChallengeCountdown();
        var seconds = UI.GetDailyChallengeTimeScore();

        // Before the time is stored: the panel compares it with the best so far.
        UI.ShowVictoryDailyChallenge(seconds, () =>
        {
            PutTrayAway();
            UI.ToggleDailyChallengeUI(false);
        });

        var date = challenge.DateTimeYMD;
        // Read before the result is stored. The trophy check below needs the month to go from
        // incomplete to complete, so winning again in a completed month reports none.
        var wasMonthCompleted = Challenges.IsMonthCompleted(date);
        if (challenge.IsNeedUpdateCompleteTime(seconds))
        {
            challenge.UserCompleteTime = seconds;
            challenge.UserRank = Challenges.GetRank(seconds, challenge.TopParticipantsInfo);
            challenge.SyncToStorageData();
            challenge.UpdateListRanking();
            Challenges.UpdateCachedListUserRanks(date.Year, date.Month, date.Day, challenge.UserRank);
        }

        AnalyticEventManager.DailyChallengeEvent.LogEventWin(BoardID, subStageData);
        // A trophy is earned once, by the win that completes its month.
        if (!wasMonthCompleted && Challenges.IsMonthCompleted(date))
        {
            AnalyticEventManager.DailyChallengeEvent.LogEventCompleteTrophy();
            Challenges.SetCountTimeGetTrophy(CountAdjustStorage.Data.CountTimeOpenApp);
        }
    }

    private IEnumerator<Wait> WaitToShowResult(Action show)
    {
        // The last match may still be leaving the tray when the win is declared.
        yield return Wait.Until(() => matchBar.ListCellsOnBayData.Count == 0);
        PutTrayAway();
        StopMusicSoon(audio => audio.PlayWinGameSound());
        yield return Wait.Seconds(ResultDelay);
        show();
    }

    private void PutTrayAway()
    {
        matchBar.SetMatchBarDeactive();
        matchBar.ShowMatchBar(false);
    }

    private void ContinueAfterVictory()
    {
        var next = CurrentIndexStage + 1;
        // At most one gift is shown: if the treasure appears, new tiles are not tried. After level
        // index 4 both are asked about 5, and with neither the game goes straight to 5.
        _isAwaitingGift = LevelGifts.TryShowTreasure(next) || LevelGifts.TryShowNewTiles(next);
        if (!_isAwaitingGift)
        {
            GameManager.Instance.GoNextLevel(next);
        }
    }
}
