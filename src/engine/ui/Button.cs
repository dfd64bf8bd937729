/*
 * Raises Clicked on a pointer click, but only while the inherited Interactable is true.
 */
namespace Brimlet.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
