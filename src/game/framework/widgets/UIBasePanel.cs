namespace Brimlet;

/// <summary>A panel that pops in and out, in real time: the game may be frozen behind it.</summary>
public class UIBasePanel : Component
{
    protected const float ShowTime = 0.25f;
    protected const float HideTime = 0.2f;
    private const float PoppedOutScale = 0.7f;
    private Tween? _transition;

    protected Group _canvasGroup => field ??= Node.Grouped();

    public virtual void ShowPanel(Action? onComplete = null) =>
        BeginShow(Pop(PoppedOutScale, 1, ShowTime, fadeIn: true), () => Pose(PoppedOutScale, 0)).Then(onComplete);

    public virtual void Hide(Action? onComplete = null) => BeginHide(Pop(Node.Scale, PoppedOutScale, HideTime, fadeIn: false), onComplete);

    /// <summary>Activates the panel in its first pose. The new tween takes the place of a show or hide that is running.</summary>
    protected Tween BeginShow(Tween show, Action firstPose)
    {
        Replace(show, takesInput: true);
        firstPose();
        Active = true;
        return show;
    }

    /// <summary>The panel takes no more input. When the tween ends it is deactivated, unless the completion showed it again.</summary>
    protected void BeginHide(Tween hide, Action? onComplete)
    {
        Replace(hide, takesInput: false);
        hide.Then(onComplete).Then(() => Active &= _transition != hide);
    }

    private void Replace(Tween transition, bool takesInput)
    {
        _transition?.Cancel();
        _transition = transition;
        _canvasGroup.Interactable = takesInput;
    }

    private Tween Pop(float from, float to, float time, bool fadeIn) =>
        Tween.Value(Node, 0, 1, time, v => Pose(float.Lerp(from, to, v), fadeIn ? v : 1 - v)).Ease(Ease.OutQuad).InRealTime();

    private void Pose(float scale, float alpha) => (Node.Scale, _canvasGroup.Alpha) = (scale, alpha);
}
