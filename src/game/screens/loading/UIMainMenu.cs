/*
 * Hosts the loading overlay and passes show and hide calls on to it. In a development build with
 * the hand guide switched on, OnStart also shows a hand picture that follows the finger and
 * shrinks while it is down. The two sit on separate canvases, each with its own order.
 */
namespace Brimlet;

/// <summary>Holds the loading overlay and, for screen recordings of a development build, a hand that follows the finger.</summary>
public sealed class UIMainMenu : Component
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.5f;

    private readonly UILoadingStartGame _loadingStageGameUI = new();
    private readonly Picture _handGuide = PointingHand.Picture();
    private Tween? _handGuideLT;

    /// <summary>
    /// The default comes from the settings file. An object initializer can override it, but the
    /// file is still read first.
    /// </summary>
    public bool HasHandGuide { get; init; } = ContentFolder.Current.ReadJson<Development>("settings/development.json").HandGuide;

    public void ShowLoading(Action? onComplete = null) => _loadingStageGameUI.Show(onComplete);

    public void HideLoading(Action? onComplete = null) => _loadingStageGameUI.Hide(onComplete);

    public void SetShowLoading() => _loadingStageGameUI.SetShow();

    protected override Node Layout() => new Node().Add(
        new Node().With(new Canvas(CanvasOrder.Loading)).Add(_loadingStageGameUI),
        new Node().With(new Canvas(CanvasOrder.Console)).Add(_handGuide.Hidden()));

    protected override void OnStart()
    {
        // Both conditions must hold; otherwise the hand stays hidden and no finger callbacks are
        // added.
        if (!HasHandGuide || !VKDebugRQ.IsDevelopmentBuild)
        {
            return;
        }

        _handGuide.Active = true;
        var relays = GameManager.Instance.callBackManager;
        relays.onFingerUpdate += finger => _handGuide.Node.Position = finger.ScreenPosition.WithZ();
        relays.onFingerDown += _ => ScaleHand(PressedScale);
        relays.onFingerUp += _ => ScaleHand(1);
        Log.Error("Hand guide active");
    }

    private void ScaleHand(float scale)
    {
        // A quick tap releases before the 0.5 second press ends, so the old tween is cancelled or
        // both would set the scale.
        _handGuideLT?.Cancel();
        _handGuideLT = Tween.Scale(_handGuide, scale, PressSeconds).Ease(Ease.OutQuad);
    }

    private sealed record Development(bool HandGuide);
}
