namespace Brimlet.Engine;

/// <summary>The keys the game knows. Letters arrive as typed text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Space,

    /// <summary>Stands for a tap with six fingers, which a mouse cannot make.</summary>
    F12,
}
