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

    /// <summary>Ctrl+A.</summary>
    SelectAll,

    /// <summary>Ctrl+C.</summary>
    Copy,

    /// <summary>Ctrl+X.</summary>
    Cut,

    /// <summary>Ctrl+V.</summary>
    Paste,

    /// <summary>Stands for a tap with six fingers, which a mouse cannot make.</summary>
    F12,
}
