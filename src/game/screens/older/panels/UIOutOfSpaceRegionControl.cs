/*
 * Offers to continue or give up after a lost level, and lets the player peek at the board by
 * holding the screen. ShowTheLoseScreen fades it in and then connects the buttons; ResetStatus
 * disconnects them and fades it out. Peeking works only after other code has set isReady. All
 * fades go through FadeTo, so a new one replaces the one still running.
 */
namespace Brimlet;

/// <summary>The out-of-space screen that came before <see cref="UIPopupFail"/>.</summary>
public sealed class UIOutOfSpaceRegionControl : Component, IPressHandler
{
    private const float FadeTime = 0.5f;
    private const float PeekTime = 0.25f;

    private readonly UIMyButton _continueButton = Kit.Button("common.continue", Tone.Go, icon: "ui/video", width: 560);
    private readonly UIMyButton _giveUpButton = Kit.Button("fail.give_up", Tone.Stop, width: 560);
    private readonly Label _remainFreeContinueText = Kit.Title(size: Theme.ButtonTextSize);
    private readonly Group _baseCanvasGroup = new();

    /// <summary>While this is set, holding the screen fades it away to show the board. Every showing clears it.</summary>
    public bool isReady { get; set; }

    /// <summary>The buttons answer only once it has faded in.</summary>
    public void ShowTheLoseScreen(Action onContinue, Action onGiveUp)
    {
        // The count is taken once per showing. With 2 left, the label shows (2) and the video icon
        // is hidden; with 0, the icon shows and the label goes.
        var free = GameStorage.Data.ContinueRemain;
        _continueButton.myImage?.Active = free <= 0;
        _remainFreeContinueText.Active = free > 0;
        _remainFreeContinueText.Follow(() => $"{Localization.GetLocalizationTerm("txtFree")} ({free})");
        (isReady, Active, _baseCanvasGroup.Alpha) = (false, true, 0);
        RemoveListeners();
        FadeTo(1, FadeTime).Then(() =>
        {
            AudioManager.Instance.PlayLoseGameSound();
            _continueButton.AddListener(onContinue);
            _giveUpButton.AddListener(onGiveUp);
        });
    }

    public void ResetStatus()
    {
        // Cleared before the fade, so that lifting a finger now cannot bring the screen back.
        isReady = false;
        RemoveListeners();
        FadeTo(0, FadeTime).Then(() => Active = false);
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (isReady)
        {
            // Only the alpha drops. The component stays active, so that the release can fade it in
            // again.
            FadeTo(0, PeekTime);
            ApplicationManager.PlayHaptic();
        }
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        if (isReady)
        {
            FadeTo(1, PeekTime);
        }
    }

    protected override Node Layout() => Kit.Layer(
        Kit.Box(Theme.Dim).Stretched(),
        Kit.Column(
            Kit.Ribbon(Kit.Title("fail.out_of_space")),
            Kit.Picture("mascot/worried_2", 560),
            _remainFreeContinueText,
            _continueButton,
            _giveUpButton)).With(_baseCanvasGroup).Solid().Hidden();

    private void RemoveListeners()
    {
        _continueButton.RemoveAllListeners();
        _giveUpButton.RemoveAllListeners();
    }

    private Tween FadeTo(float alpha, float time)
    {
        // Without this, a quick press and release would leave two fades pulling the alpha in
        // opposite directions.
        Tween.CancelAll(Node);
        return Tween.Fade(_baseCanvasGroup, alpha, time);
    }
}
