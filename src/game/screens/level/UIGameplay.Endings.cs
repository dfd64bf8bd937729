namespace Brimlet;

public sealed partial class UIGameplay
{
    private const float DailyRewardDelay = 0.5f;

    private (Action Continue, Action GiveUp)? _offer;

    /// <summary>Opens the fail popup, which answers on the event bus. One offer is open at a time.</summary>
    public void ShowContinueScreen(Action onContinue, Action onGiveUp, ELoseType loseType)
    {
        if (_offer is not null)
        {
            return;
        }

        _offer = (onContinue, onGiveUp);
        ChangeUIGameState(GameplayUIState.IsShowingPanel);
        UIPopupManager.Instance.ShowPopup(
            VKEnumID.popup_fail,
            ("isDailyChallenge", DailyChallengeManager.Instance.IsDailyChallenge),
            ("loseType", loseType),
            ("remainTime", _countdown.GetTimerText()),
            ("outOfMoveCount", Level.CountOutOfMove),
            ("outOfTimeCount", Level.CountOutOfTime));
    }

    /// <summary>A give-up has no screen of its own: the level starts over at once.</summary>
    public void ShowLoseGame(Action restart) => restart();

    /// <summary>Nor has a restart from the settings.</summary>
    public void ShowLoseRetry(Action restart) => restart();

    public void ShowVictory(int stars, Action onContinue)
    {
        PlayOutro();
        _victoryPanel.InitData(stars, onContinue);
        _victoryPanel.ShowPanel(null);
    }

    public void ShowVictoryDailyChallenge(float completeTime, Action onContinue)
    {
        PlayOutro();
        _victoryPanel.InitDataDailyChallenge(completeTime, onContinue);
        _victoryPanel.ShowPanel(null);
    }

    public void HideVictory() => _victoryPanel.Hide(null);

    /// <summary>Home from the victory panel. A challenge goes back to its calendar.</summary>
    public void ButtonHomeOnClick()
    {
        var wasChallenge = DailyChallengeManager.Instance.IsDailyChallenge;
        HideVictory();
        GameManager.Instance.LeaveLevel();
        if (wasChallenge)
        {
            UIPopupManager.Instance.ShowPopup(VKEnumID.popup_daily_challenge_dashboard);
        }

        if (StageSaveStorage.Data.CurrentIndexStage != 0)
        {
            GameManager.Instance.OfferDailyReward(DailyRewardDelay);
        }
    }

    // The board can be played, and lost, while the interstitial on the way out is still to come.
    private void WithdrawOffer()
    {
        if (_offer is not null)
        {
            _offer = null;
            UIPopupManager.Instance.HidePopup(VKEnumID.popup_fail);
        }
    }

    private void AnswerOffer(bool isContinue, Dictionary<string, object>? answer)
    {
        if (_offer is not { } offer)
        {
            return;
        }

        if (isContinue && answer.Get<int?>("type", null) is { } kind)
        {
            var seenConfirm = answer.Get("seen-confirm", false);
            ApplicationManager.LogEventContinue(Level.CurrentIndexStage, kind, ApplicationManager.TriplesLeft, seenConfirm);
        }

        _offer = null;
        ChangeUIGameState(GameplayUIState.Normal);
        (isContinue ? offer.Continue : offer.GiveUp)();
    }
}
