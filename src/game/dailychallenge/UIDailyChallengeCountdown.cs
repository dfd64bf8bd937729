namespace Brimlet;

/// <summary>The clock of a challenge level. It runs in game time; its owner starts and holds it, and shows its text.</summary>
public sealed class UIDailyChallengeCountdown : Component
{
    /// <summary>The breath a player gets after a start or an extension.</summary>
    private const float _initialDelay = 0.7f;

    private const int _secondsLeftToNotify = 15;

    private int _originalCountdownTimer;
    private int _cachedLastDisplayTimer;
    private float _delayCounter;

    /// <summary>The whole seconds changed. It tells whether time is running short.</summary>
    public event Action<bool>? OnTickTime;

    public event Action? OnEndTime;

    public bool IsCountingDown { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>True at first, so that a clock that was never given a duration ends nothing.</summary>
    public bool IsCalledEndEvent { get; set; } = true;

    /// <summary>The seconds left, which may end just below 0.</summary>
    public float CurrentTimer { get; private set; }

    /// <summary>The seconds granted, extensions included. Setting it readies a new countdown, which waits to be started.</summary>
    public int CountdownTimer
    {
        get => _originalCountdownTimer;
        set
        {
            CurrentTimer = _originalCountdownTimer = _cachedLastDisplayTimer = value;
            _delayCounter = _initialDelay;
            IsCalledEndEvent = IsCountingDown = false;
        }
    }

    /// <summary>The seconds used.</summary>
    public float FinalScore => _originalCountdownTimer - CurrentTimer;

    public void IncreaseTimer(float seconds)
    {
        _originalCountdownTimer += (int)seconds;
        CurrentTimer = Math.Max(CurrentTimer, 0) + seconds;
        _cachedLastDisplayTimer = (int)(CurrentTimer + 0.1f);
        _delayCounter = _initialDelay;
        OnTickTime?.Invoke(false);
        IsCalledEndEvent = false;
    }

    /// <summary>The time left, as in "02:05".</summary>
    public string GetTimerText()
    {
        var (minutes, seconds) = Math.DivRem((int)Math.Max(CurrentTimer, 0), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    protected override void OnFrame()
    {
        if (CurrentTimer <= 0)
        {
            End();
        }
        else if (IsCountingDown && !IsPaused)
        {
            Advance(Time.Delta);
        }
    }

    private void End()
    {
        IsCountingDown = false;
        if (!IsCalledEndEvent)
        {
            IsCalledEndEvent = true;
            OnEndTime?.Invoke();
        }
    }

    private void Advance(float seconds)
    {
        if (_delayCounter > 0)
        {
            _delayCounter -= seconds;
            return;
        }

        CurrentTimer -= seconds;
        if ((int)CurrentTimer < _cachedLastDisplayTimer)
        {
            _cachedLastDisplayTimer = (int)CurrentTimer;
            OnTickTime?.Invoke(_cachedLastDisplayTimer <= _secondsLeftToNotify);
        }
    }
}
