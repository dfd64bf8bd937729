/*
 * Gives the level controller one place to call for intros, outros, lessons and resets, and turns
 * events from the bus and from child widgets into calls on the level. OnCreate wires the buttons,
 * panels and countdown once. UIGameplayState is the shared switch: panels and offers change it
 * through ChangeUIGameState, which tells listeners. DismissLevel clears the lesson, offer, star
 * meter and clock of the level being left.
 */
namespace Brimlet;

/// <summary>The interface over the board, and the one facade through which the level controller drives it.</summary>
public sealed partial class UIGameplay : VKBehaviour
{
    private const float FadeSeconds = 0.6f;
    private const float NextLevelPause = 0.5f;

    /// <summary>
    /// Kept so that the next fade or ToggleStageIndicator can cancel it; two at once would both
    /// write the same alpha.
    /// </summary>
    private Tween? _indicatorFade;

    public event Action<GameplayUIState>? onChangeGameplayUIState;

    /// <summary>Touches reach the board only while this is <see cref="Normal"/>.</summary>
    public enum GameplayUIState
    {
        Normal = 0,
        IsShowingTutorial = 1,
        IsShowingPanel = 2,
    }

    public GameplayUIState UIGameplayState { get; private set; }

    /// <summary>
    /// Set only while a lesson plays; null otherwise.
    /// </summary>
    public UITutorial? Lesson { get; private set; }

    /// <summary>Where collected gold flies to.</summary>
    public Vector2 CoinPosition => _coinIcon.Node.ScreenRect.Centre;

    protected override List<VKEventsID> _listEvent { get; } =
        [VKEventsID.on_change_coin, VKEventsID.on_continue_game, VKEventsID.on_request_restart_game];

    private static GameplayManager Level => GameplayManager.Instance;

    public void ChangeUIGameState(GameplayUIState state)
    {
        // Listeners hear real changes only, so setting the same state twice is harmless.
        if (state != UIGameplayState)
        {
            UIGameplayState = state;
            onChangeGameplayUIState?.Invoke(state);
        }
    }

    public void UpdateUITextStage(string stageNumber)
    {
        _stageTextPanel.UpdateUITextStage(stageNumber);
        PowerUpButtons.UpdatePowerUpButtonData();
    }

    public void UpdateStageSlider(int subStage, int subStageCount)
    {
        // The sub-stage counts from 0. With three of them, 0 starts the slider and 1 and 2 each
        // move it one step; a level with a single one hides it.
        _subStageSlider.Active = subStageCount > 1;
        if (subStageCount > 1 && subStage == 0)
        {
            _subStageSlider.StartFirstStage();
        }
        else if (subStageCount > 1)
        {
            _subStageSlider.GoNextStage();
        }
    }

    public void PlayUIIntro(Action onCompleted)
    {
        _stageTextPanel.PlayUIIntro();
        FadeIndicator(1, FadeSeconds);
        PowerUpButtons.MoveUp();
        _giftBox.Active = true;
        // Called at once, while the fade and the slide are still running, so the caller must not
        // take it as their end.
        onCompleted();
    }

    /// <summary>The backdrop is always there, so it has nothing to play.</summary>
    public void PlayBackgroundIntro(Action onCompleted) => onCompleted();

    public void PlayOutro()
    {
        _stageTextPanel.PlayUIOutro();
        FadeIndicator(0, FadeSeconds);
        PowerUpButtons.MoveDown();
        _giftBox.Active = false;
    }

    public void ToggleStageIndicator(bool isShown)
    {
        _indicatorFade?.Cancel();
        _stageIndicator.Alpha = isShown ? 1 : 0;
        _stageIndicator.BlocksInput = isShown;
    }

    /// <summary>Clears the stage for another level, which takes a moment after a win.</summary>
    public void ResetStatusFullGame(bool isWin, Action onCompleted)
    {
        // Without a win the callback runs inside this call and the interface is left untouched;
        // ResetStatusOnRetry does the resetting for a retry.
        if (!isWin)
        {
            onCompleted();
            return;
        }

        PowerUpButtons.ResetPosition();
        _stageTextPanel.ResetStatusWinGame();
        // The fade lasts as long as the wait below, so the next level is set up once the indicator
        // has gone.
        FadeIndicator(0, NextLevelPause);
        this.DelayInvoke(NextLevelPause, onCompleted);
    }

    public void ResetStatusOnRetry()
    {
        PowerUpButtons.ResetPosition();
        _stageTextPanel.ResetStatusRetry();
        ToggleStageIndicator(true);
    }

    /// <summary>Drops whatever still belongs to a level that is gone.</summary>
    public void DismissLevel()
    {
        StopAllRoutines();
        Lesson?.Node.DestroyNow();
        Lesson = null;
        // Closes the fail popup without running either of the offer's callbacks, since both belong
        // to the level being left.
        WithdrawOffer();
        ProgressBar.Stop();
        StopDailyChallengeCountdown();
        // A lesson or panel cut short never gets to restore the state itself, and touches would
        // stay shut out of the next level.
        ChangeUIGameState(GameplayUIState.Normal);
    }

    public void PlayTutorialMatchCell(Action onCompleted) => Teach(new UITutorialMatchCell(_canvas), onCompleted);

    public void PlayTutorialPowerUP(SOPricePowerUp.PowerUp kind, Action onCompleted)
    {
        if (Enum.IsDefined(kind))
        {
            Teach(new UITutorialPowerUp(PowerUpButtons, kind), onCompleted);
            return;
        }

        // An unknown kind is logged and counted as taught, so whoever waits for the lesson still
        // goes on.
        Log.Error($"Khong ho tro tutorial btn nay {kind}");
        onCompleted();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ToggleStageIndicator(false);
        ToggleDailyChallengeUI(false);
        // Run once here because the handlers add up.
        PowerUpButtons.InitPowerBtnData(_powerUpPrice, OnBtnPowerUpPressed);
        _settingPanel.InitCallBackData(HideSettingScreen, ButtonRetryOnClick);
        _settingPanel.OnClickLevel += ButtonLevelOnClick;
        _victoryPanel.OnButtonHomeClicked += ButtonHomeOnClick;
        _countdown.OnTickTime += UpdateDailyChallengeTimer;
        _countdown.OnEndTime += TriggerOutOfTimeLoseEvent;
    }

    protected override void OnStart() => ShowCoins();

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        if (evID == VKEventsID.on_change_coin)
        {
            ShowCoins();
        }
        else
        {
            // Of the events listened to, only the restart request is left besides continue, so it
            // counts as giving up. AnswerOffer ignores both when no offer is open.
            AnswerOffer(isContinue: evID == VKEventsID.on_continue_game, obj);
        }
    }

    private void ShowCoins() => _txtCoinShop.Text = $"{GameStorage.Data.Coin}";

    private void FadeIndicator(float alpha, float seconds)
    {
        _indicatorFade?.Cancel();
        _indicatorFade = Tween.Fade(_stageIndicator, alpha, seconds);
        // Switches at the start of the fade, not at its end.
        _stageIndicator.BlocksInput = alpha > 0;
    }

    private void Teach(UITutorial lesson, Action onCompleted)
    {
        Lesson = lesson;
        Node.Add(lesson);
        lesson.PlayTutorial(() =>
        {
            // Cleared before onCompleted, which may start another lesson; clearing it afterwards
            // would lose that one.
            Lesson = null;
            lesson.Node.Destroy();
            onCompleted();
        });
    }
}
