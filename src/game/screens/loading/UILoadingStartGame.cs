namespace Brimlet;

/// <summary>The overlay that covers the start of the game.</summary>
public sealed partial class UILoadingStartGame : Component
{
    private const float FadeSeconds = 0.5f;
    private const int MostDots = 3;

    public void Show(Action? onCompleted)
    {
        _uiCanvas.Alpha = 0;
        Active = true;
        FadeTo(1).Then(onCompleted);
    }

    public void Hide(Action? onCompleted) => FadeTo(0).Then(() => Active = false).Then(onCompleted);

    public void SetShow() => Active = true;

    protected override void OnEnable() => StartRoutine(CycleDots());

    private Tween FadeTo(float alpha)
    {
        Tween.CancelAll(Node);
        return Tween.Fade(_uiCanvas, alpha, FadeSeconds);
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
