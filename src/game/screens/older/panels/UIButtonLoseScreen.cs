namespace Brimlet;

/// <summary>A button that slides up into its place, and can change to a second colour.</summary>
public sealed class UIButtonLoseScreen(string key, Tone baseColor, Tone nextColor) : Component
{
    private const float SlideTime = 0.5f;
    private const float TintTime = 0.25f;
    private const float HideDrop = 400;
    private const float OffScreenDrop = 1000;

    // It rests in the middle of this component's node, so its height is measured from 0.
    private readonly UIMyButton button = Kit.Button(key, baseColor);
    private Action? onClick;
    private Tween? _slide;

    public void ShowButton(Action? onBtnClick, Action? onShowCompleted = null)
    {
        onClick = onBtnClick;
        SlideTo(0, Ease.OutBack).Then(onShowCompleted);
    }

    public void HideButton(Action? onCompleted = null) => SlideTo(-HideDrop, Ease.InBack).Then(onCompleted);

    public void SetHide()
    {
        _slide?.Cancel();
        button.At(0, -OffScreenDrop);
    }

    public void UpdateColor() => TintTo(nextColor);

    public void ReverseColor() => TintTo(baseColor);

    protected override Node Layout() => Kit.Area(Theme.ButtonWidth, Theme.ButtonHeight, button);

    protected override void OnCreate() => button.AddListener(() => onClick?.Invoke());

    private Tween SlideTo(float y, Ease ease)
    {
        _slide?.Cancel();
        return _slide = Tween.MoveLocalY(button, y, SlideTime).Ease(ease);
    }

    private void TintTo(Tone tone)
    {
        var skin = button.Node.Get<ButtonSkin>();
        Tween.Value(Node, skin.Color, Theme.Of(tone), TintTime, color => skin.Color = color);
    }
}
