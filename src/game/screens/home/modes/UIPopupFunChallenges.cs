/*
 * Shows the daily mode as locked, playable or used up, and starts it. ShowPanel reads that state
 * from DailyModeRules and the saved data. The play button records the start and hides the popup
 * before it runs the caller's callback.
 */
namespace Brimlet;

/// <summary>The way into the daily mode. "onClickDaily" runs when the player starts it.</summary>
public sealed partial class UIPopupFunChallenges() : UIPopupBase(VKEnumID.popup_fun_challenges)
{
    private Action? _onClickDaily;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        ApplicationManager.LogEventFirstOpenNewModes();
        base.ShowPanel(time, data, type);
        _onClickDaily = data.Get("onClickDaily", _onClickDaily);

        var (isUnlocked, settings) = (DailyModeRules.IsUnlocked, GameSettings.Data);
        _imgNotifUnlockHiddenMode.Enabled = _btnDailyMode.myButton.Interactable = DailyModeRules.CanPlay;
        (_playsLeft.Active, _imgLock.Active) = (isUnlocked, !isUnlocked);
        _txtCountLivesDailyMode.Text = $"{GameStorage.Data.CountPlayDailyMode}/{settings.LimitPlayDailyMode}";
        // The setting counts levels from 0, so a value of 9 is shown as 10.
        _txtTitleDailyMode.Localize(isUnlocked ? "level.dailyMode" : "map.unlock", settings.LevelUnlockDailyMode + 1);
        // CanPlay is also false while the mode is locked, so the unlock test keeps the "done" text
        // for a player who has run out of plays.
        _txtAboutDailyMode.Localize(isUnlocked && !DailyModeRules.CanPlay ? "fun.hidden.done" : "fun.hidden.about");
    }

    public void ButtonDailyModeOnClick()
    {
        if (DailyModeRules.CanPlay)
        {
            ApplicationManager.LogEventFirstPlayHiddenMode();
            DailyModeRules.RecordStart();
            ApplicationManager.LogEventHiddenModeStart();
            Hide();
            _onClickDaily?.Invoke();
        }
    }

    public void ButtonMoreGameOnClick()
    {
        Hide();
        UIPopupManager.Instance.ShowPopup(VKEnumID.popup_more_game);
    }
}
