namespace Brimlet;

/// <summary>The overlay that covers the start of the game.</summary>
public sealed partial class UILoadingStartGame : Component
{
    private const float FadeSeconds = 0.5f;
    private const int MostDots = 3;

    private Tween? _fade;

    public void Show(Action? onCompleted)
    {
        _uiCanvas.Alpha = 0;
        Active = _uiCanvas.BlocksInput = true;
        FadeTo(1).Then(onCompleted);
    }

    /// <summary>It is deactivated after the follow-up, unless that has shown it again.</summary>
    public void Hide(Action? onCompleted)
    {
        // Every level start hides it. One that is gone already must not swallow the first taps.
        _uiCanvas.BlocksInput = _uiCanvas.Alpha > 0;
        Active = true;
        var fade = FadeTo(0);
        fade.Then(onCompleted).Then(() => Active = _fade != fade);
    }

    public void SetShow() => Active = true;

    protected override void OnEnable() => StartRoutine(CycleDots());

    private Tween FadeTo(float alpha)
    {
        _fade?.Cancel();
        return _fade = Tween.Fade(_uiCanvas, alpha, FadeSeconds);
    }

    private IEnumerator<Wait> CycleDots()
    {
        for (var dots = 1; ; dots = (dots % MostDots) + 1)
        {
            _textLoading.Localize("loading", new string('.', dots));
            yield return Yielders.Get(1);
        }
    }
}
