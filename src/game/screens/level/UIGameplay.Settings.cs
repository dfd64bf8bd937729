namespace Brimlet;

// The settings panel, and the two ways out of a level that it offers.
public sealed partial class UIGameplay
{
    private static bool IsStreakAtStake => StageSaveStorage.Data.ConsecutiveWin is > 0 and < StageSaveData.LongestStreak;

    public void ShowSettingScreen()
    {
        // A cleared board is about to be won, and its victory must not open under the panel.
        if (UIGameplayState != GameplayUIState.Normal
            || Level.GameplayStatus is GameplayManager.GameplayState.Pregame or GameplayManager.GameplayState.Endgame
            || Level.IsBoardCleared)
        {
            return;
        }

        ChangeUIGameState(GameplayUIState.IsShowingPanel);
        PauseDailyChallengeCountdown();
        _dimPanel.onFingerDown = null;
        _dimPanel.ShowPanel(() => _dimPanel.onFingerDown = HideSettingScreen);
        _settingPanel.ShowPanel(null);
    }

    public void HideSettingScreen()
    {
        _dimPanel.onFingerDown = null;
        _dimPanel.Hide(null);
        ResumeDailyChallengeCountdown();
        _settingPanel.Hide(() =>
        {
            if (UIGameplayState == GameplayUIState.IsShowingPanel && _offer is null)
            {
                ChangeUIGameState(GameplayUIState.Normal);
            }
        });
    }

    /// <summary>Back to the map. Leaving a level that has been touched is a loss.</summary>
    public void ButtonLevelOnClick()
    {
        HideSettingScreen();
        if (!Level.IsInteractive)
        {
            GoToMap();
        }
        else if (IsStreakAtStake)
        {
            ConfirmStreakLoss(LoseWinStreakAndHome);
        }
        else
        {
            AfterInterstitial(GoToMap, loseConfig: false);
        }
    }

    /// <summary>Starts over. That ends a win streak only when the player has been asked.</summary>
    public void ButtonRetryOnClick()
    {
        HideSettingScreen();
        if (GameplayManager.IsDailyMode || DailyChallengeManager.Instance.IsDailyChallenge || !Level.IsInteractive)
        {
            Level.LogDailyChallengeQuitEvent();
            Level.ReloadScene();
        }
        else if (IsStreakAtStake)
        {
            ConfirmStreakLoss(LoseWinStreakAndReload);
        }
        else
        {
            AfterInterstitial(Level.ReloadScene, loseConfig: false);
        }
    }

    private static void GoToMap()
    {
        Level.LogDailyChallengeQuitEvent();
        Level.RecordLoss();
        GameManager.Instance.LeaveLevel();
    }

    private void LoseWinStreakAndHome() => AfterInterstitial(GoToMap, loseConfig: true);

    private void LoseWinStreakAndReload() => AfterInterstitial((Action)Level.RecordLoss + Level.ReloadScene, loseConfig: true);

    // Nothing changes until the player has said yes, not even the time on a challenge's clock.
    private void ConfirmStreakLoss(Action onYes)
    {
        PauseDailyChallengeCountdown();
        UIPopupManager.Instance.ShowPopup(
            VKEnumID.popup_confirm,
            ("onClickYes", new ObjectAction { OnAction = onYes }),
            ("onClickNo", new ObjectAction { OnAction = ResumeDailyChallengeCountdown }));
    }

    private void AfterInterstitial(Action leave, bool loseConfig)
    {
        var ads = VKAdsHelper.Instance;
        PauseDailyChallengeCountdown();
        ads.ClearOnInstertitialClose();
        ads.OnInterstitialAdClosed += () =>
        {
            // A hint that was still playing may have won the level in the meantime.
            if (!Level.IsBoardCleared)
            {
                leave();
            }
        };
        ads.ShowInterstitial(loseConfig);
    }
}
