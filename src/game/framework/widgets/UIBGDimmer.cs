/*
 * Fades a full-size box between clear and dim, using the show and hide steps of UIBasePanel but a
 * colour tween in place of its pop.
 */
namespace Brimlet;

/// <summary>The dark ground behind a panel. It starts hidden, and reports a press on it.</summary>
public sealed class UIBGDimmer : UIBasePanel, IPressHandler
{
    private static readonly Color _dimColor = Theme.Dim;
    /// <summary>
    /// Shares the red, green and blue of _dimColor, so a fade changes opacity alone.
    /// </summary>
    private static readonly Color _undimColor = _dimColor.WithAlpha(0);

    public Action? onFingerDown { get; set; }

    public Box bgImage { get; } = Kit.Box(_dimColor);

    /// <summary>
    /// The first pose clears the box before the panel is activated, so it does not flash dark.
    /// </summary>
    public override void ShowPanel(Action? onComplete = null) =>
        BeginShow(Fade(_undimColor, _dimColor, ShowTime), () => bgImage.Color = _undimColor).Then(onComplete);

    public override void Hide(Action? onComplete = null)
    {
        // A hidden panel is activated too, and its fade starts from full dim whatever the present
        // colour.
        Active = true;
        BeginHide(Fade(_dimColor, _undimColor, HideTime), onComplete);
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => onFingerDown?.Invoke();

    protected override Node Layout() => bgImage.Stretched().Solid().Hidden().Named(nameof(UIBGDimmer));

    private Tween Fade(Color from, Color to, float time) => Tween.Value(Node, from, to, time, color => bgImage.Color = color).InRealTime();
}
