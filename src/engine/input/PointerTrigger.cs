/*
 * Lets code outside a component react to presses and drags by subscribing, since Gesture finds
 * this component through its handler interfaces and each handler method raises the matching event.
 */
namespace Brimlet.Engine;

/// <summary>Raises its node's press and drag events for others to subscribe to.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IDragHandler
{
    public event Action<Pointer>? Down, Up, BeginDrag, Drag, EndDrag;

    public void Clear() => Down = Up = BeginDrag = Drag = EndDrag = null;

    void IPressHandler.OnPointerDown(Pointer pointer) => Down?.Invoke(pointer);

    void IPressHandler.OnPointerUp(Pointer pointer) => Up?.Invoke(pointer);

    void IDragHandler.OnBeginDrag(Pointer pointer) => BeginDrag?.Invoke(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Drag?.Invoke(pointer);

    void IDragHandler.OnEndDrag(Pointer pointer) => EndDrag?.Invoke(pointer);

    /// <summary>
    /// Touch.NodeAt looks for nodes that catch input, so the node has to be one to be hit itself.
    /// </summary>
    protected override void OnAttach() => Node.CatchesInput = true;
}
