namespace Brimlet;

/// <summary>A button that clicks, swells under a finger and can pop in and out. It brings its own <see cref="Button"/>.</summary>
public sealed class UIMyButton : Component, IPressHandler
{
    private const float PressedScale = 1.025f;
    private const float PressTime = 0.1f;
    private const float PoppedOutScale = 0.7f;
    private const float ShowTime = 0.25f;
    private const float HideTime = 0.2f;
    private Tween? _pop;
    private Tween? _press;

    public bool DoNotPlayButtonSoundEffect { get; set; }

    public Label? myText { get; init; }

    public Picture? myImage { get; init; }

    public Button myButton { get; } = new();

    /// <summary>Each listener brings a click sound of its own.</summary>
    public void AddListener(Action action)
    {
        myButton.Clicked += action;
        myButton.Clicked += PlayButtonEffect;
    }

    public void RemoveListener(Action action) => myButton.Clicked -= action;

    public void RemoveAllListeners() => myButton.RemoveAllListeners();

    public void PlayButtonEffect()
    {
        if (!DoNotPlayButtonSoundEffect)
        {
            AudioManager.InstanceOrNull?.PlayButtonSound();
        }
    }

    public void Show(Action? onCompleted = null)
    {
        Node.Scale = PoppedOutScale;
        Active = true;
        Pop(1, ShowTime, takesInput: true).Then(onCompleted);
    }

    /// <summary>It takes no more input from now on, so a double click cannot run its action twice.</summary>
    public void Hide(Action? onCompleted = null) => Pop(PoppedOutScale, HideTime, takesInput: false).Then(() =>
    {
        var hide = _pop;
        onCompleted?.Invoke();
        if (_pop == hide)
        {
            Active = false;
            myButton.Enabled = true;
        }
    });

    void IPressHandler.OnPointerDown(Pointer pointer) => Swell(PressedScale);

    void IPressHandler.OnPointerUp(Pointer pointer) => Swell(1);

    protected override void OnAttach() => Node.With(myButton);

    private Tween Pop(float scale, float time, bool takesInput)
    {
        _pop?.Cancel();
        _press?.Cancel();
        myButton.Enabled = takesInput;
        return _pop = Tween.Scale(Node, scale, time).Ease(Ease.OutQuad);
    }

    private void Swell(float scale)
    {
        if (_pop is not { IsRunning: true })
        {
            _press?.Cancel();
            _press = Tween.Scale(Node, scale, PressTime);
        }
    }
}
