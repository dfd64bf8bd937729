namespace Brimlet.Engine;

public enum DrawKind
{
    Picture,
    Box,
    Text,

    /// <summary>Confines what follows to a rounded rectangle, up to the matching <see cref="PopClip"/>.</summary>
    PushClip,
    PopClip,
}
