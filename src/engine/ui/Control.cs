/*
 * Turns pointer down and up into IsPressed, and reports assignments to its state through
 * StateChanged.
 */
namespace Brimlet.Engine;

/// <summary>Something to press. Its node's rectangle catches pointers.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> changed.</summary>
    public event Action? StateChanged;

    /// <summary>
    /// Setting the same value still raises StateChanged, and turning this off in mid-press leaves
    /// IsPressed as it was.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            StateChanged?.Invoke();
        }
    }

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = Interactable;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = false;

    protected override void OnAttach() => Node.CatchesInput = true;

    /// <summary>
    /// Ends a held press without waiting for the pointer to come up.
    /// </summary>
    protected override void OnDisable() => IsPressed = false;
}
