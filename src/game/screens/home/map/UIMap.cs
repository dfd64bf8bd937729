using Brimlet.Platform;

namespace Brimlet;

/// <summary>
/// The home screen: the levels in chapters of thirty, and the ways to everything else. It fades in and out over the level.
/// </summary>
public sealed partial class UIMap : VKSingleTon<UIMap>
{
    private const float FadeTime = 0.5f;
    private const float DoubleClickTime = 0.35f;

    private Tween? _fade;
    private bool _isAwaitingGift;

    /// <summary>The map has faded out after its play button.</summary>
    public event Action? OnCloseWithoutChoose;

    /// <summary>The map is fully shown and takes input.</summary>
    public bool IsOpen => _objParentCanvas.Active && _canvasGroup.Interactable;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_hide_popup];

    private static int HighestLevel => StageSaveStorage.Data.CurrentIndexStage;

    private static UIPopupManager Popups => UIPopupManager.Instance;

    public void ShowMap()
    {
        GameplayManager.IsDailyMode = false;
        StageSaveStorage.Data.IsOpenedMap = true;
        _objParentCanvas.Active = true;
        _safeArea.Refresh();
        InitData();
        FadeTo(1).Then(() => _canvasGroup.Interactable = true);
    }

    /// <summary>The map takes no input from now on, so a double click cannot start two levels.</summary>
    public void HideMap(Action? onCompleted)
    {
        GameplayManager.Instance.matchBar.Active = false;
        FadeTo(0).Then(HideImmediately).Then(onCompleted);
    }

    public void ShowImmediately()
    {
        SetShown(true);
        InitData();
    }

    public void HideImmediately() => SetShown(false);

    public void JUMP(int level) => StageSaveStorage.Instance.CheatJUMP(level);

    /// <summary>Plays the highest level, after whatever gifts stand before it.</summary>
    public void ButtonCloseOnClick()
    {
        _isAwaitingGift = LevelGifts.TryShowTreasure(HighestLevel) || LevelGifts.TryShowNewTiles(HighestLevel);
        if (!_isAwaitingGift)
        {
            HideMap(OnCloseWithoutChoose);
        }
    }

    public void ButtonRateUsClick()
    {
        Popups.ShowPopup(VKEnumID.popup_rate_us);
        ApplicationManager.LogEvent("review_button_tap");
    }

    public void ButtonShopClick() => Popups.ShowPopup(VKEnumID.popup_buy_gold_now);

    public void ButtonMoreGameClick() => Popups.ShowPopup(VKEnumID.popup_fun_challenges, ("onClickDaily", (Action)StartDailyMode));

    public void ButtonDailyChallengeClick() => Popups.ShowPopup(VKEnumID.popup_daily_challenge_dashboard);

    public void ButtonUserInfoClick() => Popups.ShowPopup(VKEnumID.popup_user_edit_profile, ("onConfirm", (Action)ShowUserName));

    protected override void OnCreate()
    {
        base.OnCreate();
        ConnectStageButtons();
        ConnectPager();
        HideImmediately();
    }

    protected override void OnDestroy()
    {
        DisconnectStageButtons();
        base.OnDestroy();
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        if (_isAwaitingGift && LevelGifts.IsGiftPopup(obj.Get<VKEnumID>("id")))
        {
            ButtonCloseOnClick();
        }
        else if (IsOpen)
        {
            // The popup may have been the one that a badge pointed to.
            ShowModes();

            // The second click of a double click on its button must not start the level that lies under that.
            _canvasGroup.Interactable = false;
            _fade = Tween.After(Node, DoubleClickTime, () => _canvasGroup.Interactable = true).InRealTime();
        }
    }

    private void InitData()
    {
        ShowModes();
        ShowUserName();
        _txtCurrentStage.Localize("map.stage", HighestLevel + 1);
        OpenChapter(HighestLevel / COUNT_STAGES_IN_CHAPTER);
    }

    private void ShowModes()
    {
        var unlockLevel = DailyChallengeManager.Instance.Data.UnlockLevel;
        var isOpen = HighestLevel + 1 >= unlockLevel;
        _btnDailyChallenge.myButton.Interactable = isOpen;
        _imgDailyChallenge.Greyscale = !isOpen;
        _imgDailyChallengeNotif.Active =
            isOpen && World.Current.Get<Preferences>().GetInt(UIPopupDailyChallengeDashboard.SeenPreference) <= 0;
        _txtDailyChallenge.Follow(() => isOpen ? TodaysChallenge() : Locales.Text("map.unlock", unlockLevel));
        _imgNotifUnlockHiddenMode.Enabled = DailyModeRules.CanPlay;
    }

    private static string TodaysChallenge() =>
        $"{Locales.Text("map.challenge")}\n<size=32>{Locales.Text("map.today", Time.LocalNow)}</size>";

    private void ShowUserName() => _txtUsername.Text = GameStorage.Data.UserInfoName;

    private void StartDailyMode()
    {
        GameplayManager.IsDailyMode = true;
        HideMap(() => GameManager.Instance.StartRoutine(GameManager.Instance.StartTheGameCoroutine()));
    }

    // Real time: the map is asked for from panels that have frozen the game.
    private Tween FadeTo(float alpha)
    {
        _fade?.Cancel();
        _canvasGroup.Interactable = false;
        return _fade = Tween.Fade(_canvasGroup, alpha, FadeTime).Ease(Ease.OutCubic).InRealTime();
    }

    private void SetShown(bool isShown)
    {
        _fade?.Cancel();
        (_canvasGroup.Alpha, _canvasGroup.Interactable, _objParentCanvas.Active) = (isShown ? 1 : 0, isShown, isShown);
    }
}
