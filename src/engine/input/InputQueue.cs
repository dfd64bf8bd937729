namespace Brimlet.Engine;

public sealed class InputQueue
{
    /// <summary>A text field has the focus, so the host should switch the system's text input on.</summary>
    public bool WantsText => false;

    public void Press(long finger, Vector2 position) { }

    public void Move(long finger, Vector2 position) { }

    public void Release(long finger, Vector2 position) { }

    public void Cancel(long finger) { }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void Scroll(Vector2 position, float notches) { }

    public void Type(string text) { }

    public void PressKey(Key key) { }

    internal void Deliver(World world) { }

    internal void CancelAll() { }
}
