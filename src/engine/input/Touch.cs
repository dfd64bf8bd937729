namespace Brimlet.Engine;

/// <summary>The fingers and keys of the current frame, wherever they land.</summary>
public static class Touch
{
    public static event Action<Finger> FingerDown
    {
        add => Input.FingerDown += value;
        remove => Input.FingerDown -= value;
    }

    public static event Action<Finger> FingerUp
    {
        add => Input.FingerUp += value;
        remove => Input.FingerUp -= value;
    }

    /// <summary>Raised in place of <see cref="FingerUp"/> for a finger that was lost with the window's focus.</summary>
    public static event Action<Finger> FingerCancel
    {
        add => Input.FingerCancel += value;
        remove => Input.FingerCancel -= value;
    }

    /// <summary>Raised every frame for each finger.</summary>
    public static event Action<Finger> FingerUpdate
    {
        add => Input.FingerUpdate += value;
        remove => Input.FingerUpdate -= value;
    }

    /// <summary>The fingers that are down, and those that lifted in this frame.</summary>
    public static IReadOnlyList<Finger> Fingers => Input.Fingers;

    private static InputQueue Input => World.Current.Input;

    public static bool WasPressed(Key key) => Input.Keys.Contains(key);

    /// <summary>The topmost node that catches input at a point of the screen.</summary>
    public static Node? NodeAt(Vector2 point) => World.Current.Compositor.HitTest(point);

    /// <summary>Whether no group above the node has switched interaction off.</summary>
    public static bool IsInteractable(Node? node) =>
        node is null || (node.Group is not { Interactable: false } && IsInteractable(node.Parent));
}
