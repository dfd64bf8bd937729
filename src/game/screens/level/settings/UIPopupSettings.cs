/*
 * Runs the in-level settings: it stops game time, wires the four main buttons and keeps the
 * switches in step with the saved data. InitCallBackData has to supply the continue and retry
 * actions, since Resume and Restart do nothing but call them and have no effect while they are
 * null. Neither hides the popup by itself. ShowPanel binds the buttons after the pop-in, and Hide
 * unbinds them before the pop-out.
 */
namespace Brimlet;

/// <summary>The in-level settings. Game time stands still from the end of its pop-in to the start of its pop-out.</summary>
public sealed partial class UIPopupSettings : UIBasePanel
{
    private Action? _onContinue;
    private Action? _onRetry;

    /// <summary>The player asked to go back to the map.</summary>
    public event Action? OnClickLevel;

    public void InitCallBackData(Action onContinue, Action onRetry) => (_onContinue, _onRetry) = (onContinue, onRetry);

    public override void ShowPanel(Action? onComplete = null)
    {
        // Unbinding first keeps the buttons dead during the pop-in, and keeps a repeated ShowPanel
        // from adding each listener twice.
        UnbindButtons();
        base.ShowPanel(() =>
        {
            BindButtons();
            onComplete?.Invoke();
            Time.Scale = 0;
        });
    }

    public override void Hide(Action? onComplete = null)
    {
        Time.Scale = 1;
        UnbindButtons();
        base.Hide(onComplete);
    }

    public void ShowChangeLanguagePanel() => _languagePanel.ShowPanel();

    public void Restart() => _onRetry?.Invoke();

    public void VibrationOnToggle(bool isOn)
    {
        GameStorage.Data.VibrationOn = isOn;
        ShowSwitches();
        ApplicationManager.LogEventHapticSwitch(isOn);
        AudioManager.Instance.PlayButtonSound();
    }

    public void SoundEffectToggle(bool isOn)
    {
        // The value is stored first because ShowSwitches reads it back from the saved data.
        GameStorage.Data.EffectOn = isOn;
        ShowSwitches();
        // The volume changes before the button sound is requested, so that sound already meets the
        // new setting.
        AudioManager.Instance.VolumeSfx(isOn ? 1 : 0);
        ApplicationManager.LogEventSoundSwitch(isOn);
        AudioManager.Instance.PlayButtonSound();
    }

    protected override void OnStart()
    {
        ShowSwitches();
        _toggleSoundEffect.Changed += SoundEffectToggle;
        _toggleVibration.Changed += VibrationOnToggle;
        _textVersion.Localize("settings.version", BrimletGame.Version);
    }

    private void ShowSwitches()
    {
        static void Show(Toggle toggle, Picture picture, string glyph, bool isOn)
        {
            // The toggle handlers themselves lead here, so a set that raised Changed would call
            // them again.
            toggle.SetSilently(isOn);
            picture.Sprite = Sprite.Load($"glyphs/{glyph}_{(isOn ? "on" : "off")}");
        }

        Show(_toggleSoundEffect, _imageSoundEffect, "sound", GameStorage.Data.EffectOn);
        Show(_toggleVibration, _imageVibration, "vibration", GameStorage.Data.VibrationOn);
    }

    private void BindButtons()
    {
        _resumeBtn.AddListener(Resume);
        _closeBtn.AddListener(Resume);
        _restartBtn.AddListener(Restart);
        _btnLevel.AddListener(() => OnClickLevel?.Invoke());
    }

    private void UnbindButtons() => Array.ForEach([_resumeBtn, _closeBtn, _restartBtn, _btnLevel], button => button.RemoveAllListeners());

    private void Resume() => _onContinue?.Invoke();
}
