/*
 * Follows a finger from press to release for InputQueue, which creates a gesture per press, feeds
 * it moves and ends it on release, cancel or a repeated press of the same id. The constructor
 * picks the press, click and drag targets from the node that was hit, and later moves do not
 * choose them again. MoveTo decides when a press becomes a drag, and End sends either the end of
 * that drag or a possible click. Events reach handlers through Send, which checks that each one is
 * running at that moment.
 */
namespace Brimlet.Engine;

/// <summary>Turns one finger's press, moves and release into the interface's pointer events.</summary>
internal sealed class Gesture
{
    /// <summary>
    /// In screen units, and the distance must exceed it: a finger 24 units from its press point can
    /// still click, one at 25 starts a drag.
    /// </summary>
    private const float DragThreshold = 24;
    private readonly Pointer _pointer;
    private readonly Node? _clickTarget;
    private readonly Node? _dragTarget;
    private bool _isDragging;

    public Gesture(Finger finger, Node? hit)
    {
        Finger = finger;
        _pointer = new Pointer { Position = finger.ScreenPosition, PressPosition = finger.ScreenPosition, Over = hit };
        _pointer.Pressed = TargetOf<IPressHandler>(hit);
        _clickTarget = TargetOf<IClickHandler>(hit);
        _dragTarget = TargetOf<IDragHandler>(hit);
        // Sent after the targets are found, so a handler that changes the tree cannot alter which
        // nodes this gesture clicks or drags.
        Send<IPressHandler>(_pointer.Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public Finger Finger { get; }

    /// <summary>The nearest node from <paramref name="node"/> upwards with an enabled handler, if it takes input.</summary>
    public static Node? TargetOf<T>(Node? node) where T : class
    {
        // One check at the start is enough, because IsInteractable itself looks at the groups of
        // all ancestors.
        for (node = Touch.IsInteractable(node) ? node : null; node is not null; node = node.Parent)
        {
            if (node.Components.Any(component => component is T && component.IsRunning))
            {
                return node;
            }
        }

        return null;
    }

    public void MoveTo(Vector2 position)
    {
        Finger.ScreenPosition = position;
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        if (!_isDragging && _dragTarget is not null && Vector2.Distance(position, _pointer.PressPosition) > DragThreshold)
        {
            _isDragging = true;
            // When another node takes the drag, the pressed one gets its release now; a node that
            // is both stays pressed until End.
            if (_pointer.Pressed != _dragTarget)
            {
                LetGo();
            }

            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        // The move that begins a drag also sends OnDrag, with the delta of that move alone. A
        // release at an unchanged position sends none.
        if (_isDragging && _pointer.Delta != default)
        {
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    public void End(bool mayClick)
    {
        Finger.HasEnded = true;
        _pointer.Over = Touch.NodeAt(_pointer.Position);
        LetGo();
        if (_isDragging)
        {
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (mayClick && TargetOf<IClickHandler>(_pointer.Over) == _clickTarget)
        {
            Send<IClickHandler>(_clickTarget, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private void LetGo()
    {
        Send<IPressHandler>(_pointer.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that End does not send a second release after a drag has taken over.
        _pointer.Pressed = null;
    }

    private void Send<T>(Node? target, Action<T, Pointer> call) where T : class
    {
        // The count is read again on each pass because a handler may add or remove components. A
        // null target makes the comparison false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                Guard.Run((call, handler, _pointer), static send => send.call(send.handler, send._pointer));
            }
        }
    }
}
