using RandomType = Brimlet.SOSubStage.RandomType;

namespace Brimlet;

public sealed partial class UIPopupFail
{
    private const float SwapDelay = 0.4f;
    private const int ConsiderStep = 3;

    private bool _isSeenConfirm;
    private float _timeBeginShowConfirm;

    // Giving up the daily mode or a challenge records no loss, so only a story level puts the streak at stake.
    private bool IsStreakAtStake =>
        !GameplayManager.IsDailyMode
        && !_isDailyChallenge
        && StageSaveStorage.Instance.IsUnlockConsecutiveWin()
        && StageSaveStorage.Data.ConsecutiveWin is > 0 and < StageSaveData.LongestStreak;

    public void ButtonRestartOnClick()
    {
        _timeBeginShowConfirm = CountAdjustStorage.Data.CountTimeOpenApp;
        if (!IsStreakAtStake)
        {
            ButtonConfirmRestartOnClick();
            return;
        }

        _isSeenConfirm = true;
        HideOffer();
        ShowConfirmation(SwapDelay);
    }

    public void ButtonNotConfirmOnClick()
    {
        HideConfirmation();
        ShowOffer(SwapDelay);
    }

    public void ButtonConfirmRestartOnClick()
    {
        VKAdsHelper.Instance.OnInterstitialAdClosed += GiveUp;
        VKAdsHelper.Instance.ShowInterstitial(loseConfig: true);
    }

    /// <summary>Enough give-ups make the daily mode a step easier. It is never dealt as Hard.</summary>
    private static void EaseDailyMode()
    {
        var tuning = GameSettings.Data;
        if (++Profile.CountContinuousLose < tuning.CountLoseToDecreaseRandomType)
        {
            return;
        }

        Profile.CountContinuousLose = 0;
        if (Profile.CurrentDailyModeType > tuning.MinRandonDailyMode)
        {
            var easier = Profile.CurrentDailyModeType - 1;
            Profile.CurrentDailyModeType = easier == RandomType.Hard ? RandomType.Medium : easier;
        }
    }

    private void GiveUp()
    {
        // The player may have continued in the moment between the ad and this.
        if (IsShow)
        {
            EaseDailyMode();
            var steps = (int)((CountAdjustStorage.Data.CountTimeOpenApp - _timeBeginShowConfirm) / ConsiderStep);
            ApplicationManager.LogEventConfirmRestart(
                IsSeeBoard, GameplayManager.Instance.CountOutOfMove, IsAbleToPlayOn, (steps * ConsiderStep) + 1);
            VKEvent.Instance.FireEvent(VKEventsID.on_request_restart_game);
            Hide();
        }
    }
}
