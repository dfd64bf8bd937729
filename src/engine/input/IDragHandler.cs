/*
 * Receives a drag; only the movement itself must be handled.
 */
namespace Brimlet.Engine;

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}
