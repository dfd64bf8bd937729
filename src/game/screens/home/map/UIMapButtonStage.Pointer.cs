/*
 * Passes pointer input on a stop to the listeners of five static events, and scales the stop while
 * it is pressed. OnStart ties the stop's own trigger to the instance handlers, and each of these
 * invokes the delegate that all stops share. One subscription by the map therefore covers every
 * stop, however many there are.
 */
namespace Brimlet;

// A stop takes the pointer away from the pager under it, so it passes every press and drag on to the map.
public sealed partial class UIMapButtonStage
{
    private const float PressedScale = 1.15f;
    private const float PressTime = 0.4f;

    /// <summary>
    /// A value is null while nobody is subscribed, hence the null check at each call.
    /// </summary>
    private static readonly PerRun<Action<Pointer>?>
        _onPointerDown = new(), _onPointerUp = new(), _onBeginDrag = new(), _onDrag = new(), _onEndDrag = new();

    public static event Action<Pointer> OnPointerDownButton
    {
        add => _onPointerDown.Value += value;
        remove => _onPointerDown.Value -= value;
    }

    public static event Action<Pointer> OnPointerUpButton
    {
        add => _onPointerUp.Value += value;
        remove => _onPointerUp.Value -= value;
    }

    public static event Action<Pointer> OnBeginDragButton
    {
        add => _onBeginDrag.Value += value;
        remove => _onBeginDrag.Value -= value;
    }

    public static event Action<Pointer> OnDragButton
    {
        add => _onDrag.Value += value;
        remove => _onDrag.Value -= value;
    }

    public static event Action<Pointer> OnEndDragButton
    {
        add => _onEndDrag.Value += value;
        remove => _onEndDrag.Value -= value;
    }

    public void OnPointerDown(Pointer pointer)
    {
        Swell(PressedScale);
        _onPointerDown.Value?.Invoke(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        Swell(1);
        _onPointerUp.Value?.Invoke(pointer);
    }

    public void OnBeginDrag(Pointer pointer) => _onBeginDrag.Value?.Invoke(pointer);

    public void OnDrag(Pointer pointer) => _onDrag.Value?.Invoke(pointer);

    public void OnEndDrag(Pointer pointer) => _onEndDrag.Value?.Invoke(pointer);

    protected override void OnStart()
    {
        // OnDestroy clears the whole trigger instead of removing these one by one.
        _mainEventTrigger.Down += OnPointerDown;
        _mainEventTrigger.Up += OnPointerUp;
        _mainEventTrigger.BeginDrag += OnBeginDrag;
        _mainEventTrigger.Drag += OnDrag;
        _mainEventTrigger.EndDrag += OnEndDrag;
    }

    // A locked stop cannot be chosen, and the current one has its own pulse.
    private void Swell(float scale)
    {
        if (_mainButton.Interactable && !_isCurrentChapter)
        {
            // A quick release would otherwise leave the press tween running against this one. The
            // call stops every tween on the node, so without the test above it would also end the
            // current stop's pulse, which nothing here restarts.
            Tween.CancelAll(Node);
            Tween.Scale(Node, scale, PressTime).Ease(Ease.InOutCubic);
        }
    }
}
