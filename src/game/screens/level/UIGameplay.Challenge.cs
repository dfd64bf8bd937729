namespace Brimlet;

public sealed partial class UIGameplay
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.25f;

    private readonly UIDailyChallengeCountdown _countdown = new();

    /// <summary>The first touch of this board has started the clock.</summary>
    public bool IsTriggerCountdownDailyChallenge { get; private set; }

    public bool IsPausingDailyChallengeCountdown => _countdown.IsPaused;

    /// <summary>The clock has run out. It reads 00:00 for the last second already.</summary>
    public bool IsDailyChallengeTimeUp => _countdown.CurrentTimer <= 0;

    /// <summary>The challenge's date and clock take the place of the stage title and the star bar.</summary>
    public void ToggleDailyChallengeUI(bool isShown)
    {
        ProgressBar.Active = _stageTextPanel.Active = !isShown;
        _textDailyChallengeStageTitle.Active = _countdown.Active = isShown;
    }

    public void UpdateDailyChallengeStageTitle(ChallengeInfo challenge) =>
        _textDailyChallengeStageTitle.Follow(() => challenge.ChallengeDate);

    public void SetCountdownTimer(int seconds)
    {
        _countdown.CountdownTimer = seconds;
        UpdateDailyChallengeTimer(isNotify: false);
    }

    public void SetupDailyChallengeGameplayUI() => IsTriggerCountdownDailyChallenge = false;

    public void StartDailyChallengeCountdown() => (_countdown.IsCountingDown, _countdown.IsPaused) = (true, false);

    public void StopDailyChallengeCountdown() => _countdown.IsCountingDown = _countdown.IsPaused = false;

    public void PauseDailyChallengeCountdown() => _countdown.IsPaused = true;

    public void ResumeDailyChallengeCountdown() => _countdown.IsPaused = false;

    /// <summary>For a popup over a challenge in play. The clock of one that is lost or won stays as it is.</summary>
    public void HoldRunningChallenge(bool isHeld)
    {
        if (DailyChallengeManager.Instance.IsDailyChallenge
            && Level.GameplayStatus is GameplayManager.GameplayState.Running or GameplayManager.GameplayState.UsingPowerUp)
        {
            _countdown.IsPaused = isHeld;
        }
    }

    public void IncreaseDailyChallengeTime(float seconds) => _countdown.IncreaseTimer(seconds);

    public float GetDailyChallengeTimeScore() => _countdown.FinalScore;

    // Any touch starts the clock. One that opens a panel leaves it paused, and one on a popup does not count.
    protected override void OnFrame()
    {
        if (!IsTriggerCountdownDailyChallenge && Touch.Fingers.Count > 0
            && DailyChallengeManager.Instance.IsRunningDailyChallengStage && UIPopupManager.Instance.Top is null)
        {
            IsTriggerCountdownDailyChallenge = _countdown.IsCountingDown = true;
        }
    }

    private static void TriggerOutOfTimeLoseEvent() => Level.HandleLoseEvent(ELoseType.OutOfTime);

    private void UpdateDailyChallengeTimer(bool isNotify)
    {
        var text = _textDailyChallengeTimer;
        text.Text = _countdown.GetTimerText();
        if (!isNotify)
        {
            return;
        }

        Tween.CancelAll(text, complete: true);
        var calm = text.Color;
        text.Color = Theme.Stop;
        Tween.Scale(text, PulseScale, PulseSeconds).PingPong(1).Then(() => text.Color = calm);
        AudioManager.Instance.PlayCountdownTickSound();
    }
}
