namespace Brimlet.Engine;

/// <summary>Takes input from the host, in screen units, and delivers it in order during the next frame.</summary>
public sealed class InputQueue
{
    private const int FingersOfF12 = 6;
    private readonly Queue<Action> _events = [];
    private readonly OrderedDictionary<long, Gesture> _gestures = [];

    /// <summary>A text field has the focus, so the host should switch the system's text input on.</summary>
    public bool WantsText => Focused is not null;

    internal Action<Finger>? FingerDown { get; set; }

    internal Action<Finger>? FingerUp { get; set; }

    internal Action<Finger>? FingerCancel { get; set; }

    internal Action<Finger>? FingerUpdate { get; set; }

    internal List<Finger> Fingers { get; } = [];

    internal List<Key> Keys { get; } = [];

    internal TextField? Focused { get; set; }

    public void Press(long finger, Vector2 position) => _events.Enqueue(() => Begin(finger, position));

    public void Move(long finger, Vector2 position) => _events.Enqueue(() => _gestures.GetValueOrDefault(finger)?.MoveTo(position));

    public void Release(long finger, Vector2 position)
    {
        Move(finger, position);
        _events.Enqueue(() => End(finger, lifted: true));
    }

    /// <summary>The finger is gone without having been lifted.</summary>
    public void Cancel(long finger) => _events.Enqueue(() => End(finger, lifted: false));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void Scroll(Vector2 position, float notches) =>
        _events.Enqueue(() =>
            Gesture.TargetOf<IScrollHandler>(Touch.NodeAt(position))?.Components.OfType<IScrollHandler>().Last().OnScroll(notches));

    public void Type(string text) => _events.Enqueue(() => Focused?.Type(text));

    public void PressKey(Key key) => _events.Enqueue(() =>
    {
        Keys.Add(key);
        Focused?.Press(key);
        for (var i = 0; key == Key.F12 && i < FingersOfF12; i++)
        {
            Fingers.Add(new Finger(default) { HasEnded = true });
        }
    });

    internal void Deliver()
    {
        Fingers.RemoveAll(finger => finger.HasEnded);
        Keys.Clear();
        while (_events.TryDequeue(out var next))
        {
            Guard.Run(next);
        }

        for (var i = 0; i < _gestures.Count; i++)
        {
            Guard.Run(_gestures.GetAt(i).Value.Finger, FingerUpdate);
        }
    }

    internal void CancelAll()
    {
        _events.Clear();
        _gestures.Keys.ToList().ForEach(finger => End(finger, lifted: false));
    }

    // The game hears of a finger before the interface does, so it judges the screen that the player saw.
    private void Begin(long id, Vector2 position)
    {
        End(id, lifted: false);
        var (finger, hit) = (new Finger(position), Touch.NodeAt(position));
        Fingers.Add(finger);
        Focused = null;
        Guard.Run(finger, FingerDown);
        _gestures[id] = new Gesture(finger, hit);
    }

    private void End(long id, bool lifted)
    {
        if (_gestures.Remove(id, out var gesture))
        {
            Guard.Run(gesture.Finger, lifted ? FingerUp : FingerCancel);
            gesture.End(mayClick: lifted);
        }
    }
}
