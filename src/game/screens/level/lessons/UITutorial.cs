namespace Brimlet;

/// <summary>A lesson: it dims all but what the player must touch, has the penguin explain, points, and waits for that one action.</summary>
public abstract partial class UITutorial : Component
{
    protected const float FadeSeconds = 0.25f;

    private const float TapSeconds = 0.45f;

    /// <summary>The lesson's number in analytics.</summary>
    public abstract int TutorialId { get; }

    /// <summary>What the hand points at, once it does.</summary>
    public Vector2? Target { get; private set; }

    protected static GameplayManager Level => GameplayManager.Instance;

    /// <summary>Covers the interface. Subclasses put it in its place, behind what stays bright.</summary>
    protected Box Shade { get; } = NewShade();

    protected virtual float StartDelay => 0.6f;

    protected abstract string Term { get; }

    /// <summary>The player has done what was asked.</summary>
    protected bool InputAccepted { get; set; }

    public void PlayTutorial(Action onCompleted) => StartRoutine(Run(onCompleted));

    /// <summary>Dims the scene and begins to listen.</summary>
    protected abstract void Begin();

    protected abstract Vector2 FindTarget();

    /// <summary>Moves the hand to the target, which may have changed.</summary>
    protected void Point()
    {
        Target = FindTarget();
        _handGuideHolder.Position = Target.Value.WithZ();
        _handGuideHolder.Active = true;
    }

    protected override void OnCreate() => Tween.MoveAnchored(_handGuideImg, _handLift, TapSeconds).Ease(Ease.InOutSine).PingPong();

    protected override void OnFrame()
    {
        // The buttons may still be sliding in, and the window may change its shape.
        if (Target is not null && !InputAccepted)
        {
            Point();
        }
    }

    protected override void OnDestroy() => Shade.Node.DestroyNow();

    private IEnumerator<Wait> Run(Action onCompleted)
    {
        yield return Wait.Seconds(StartDelay);
        var startTime = Time.Now;
        Begin();
        Tween.Fade(Shade, ShadeAlpha, FadeSeconds);
        ShowDescriptionPanel();
        yield return Wait.Seconds(FadeSeconds);
        if (!InputAccepted)
        {
            Point();
            yield return Wait.Until(() => InputAccepted);
        }

        ApplicationManager.LogEventTutorialCompleted(TutorialId, (int)(Time.Now - startTime));
        HideDescriptionPanel();
        Tween.Fade(Shade, 0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Level.CurrentSubStage.CheckActivation(FadeSeconds, false);
        onCompleted();
    }

    private void ShowDescriptionPanel()
    {
        _descriptionPanel.SetData(Term);
        _descriptionPanel.ShowPanel(null);
    }

    private void HideDescriptionPanel()
    {
        Target = null;
        _handGuideHolder.Active = false;
        _descriptionPanel.Hide(null);
    }
}
