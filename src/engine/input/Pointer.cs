namespace Brimlet.Engine;

/// <summary>
/// A finger as the interface sees it. Each kind of event goes to the nearest node, from the one that was hit upwards,
/// that has a handler for it.
/// </summary>
public sealed class Pointer
{
    /// <summary>In screen units.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>The movement that this drag event is about.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost node under the pointer now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }
}
