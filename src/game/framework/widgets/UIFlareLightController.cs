namespace Brimlet;

/// <summary>Turns and fades the picture or sprite on its node, as rays of light.</summary>
public sealed class UIFlareLightController : Component
{
    private const float TurnTime = 360;
    private const float TurnDegrees = 10000;
    private Tween? _turn;

    private Visual Flare => Node.Get<Visual>();

    public void ShowImage(float time, Action? onComplete = null)
    {
        Active = true;
        FadeTo(1, time).Then(onComplete);
    }

    public void ShowSprite(float time, Action? onComplete = null) => ShowImage(time, onComplete);

    /// <summary>The flare stays active and keeps turning.</summary>
    public void HideImage(float time, Action? onComplete = null) => FadeTo(0, time).Then(onComplete);

    public void HideSprite(float time, Action? onComplete = null) => FadeTo(0, time).Then(onComplete).Then(() => Active = false);

    protected override void OnEnable()
    {
        // The axis that points at the viewer: world up for a sprite that lies on the ground, z on a canvas.
        var axis = Flare is WorldVisual { Upright: false } ? Vector3.UnitY : -Vector3.UnitZ;
        Node.LocalEuler = Vector3.Zero;
        _turn = Tween.RotateBy(Node, axis * TurnDegrees, TurnTime);
    }

    protected override void OnDisable()
    {
        _turn?.Cancel();
        Node.LocalEuler = Vector3.Zero;
    }

    private Tween FadeTo(float alpha, float time) => Tween.Tint(Flare, Color.White.WithAlpha(alpha), time).Ease(Ease.OutBack);
}
