namespace Brimlet.Desktop;

/// <summary>Which way a window paints.</summary>
public enum Painting
{
    /// <summary>
    /// Through OpenGL wherever there is any. A driver that draws it in software costs the processor several times what
    /// painting there directly would, so there a large window is painted on the processor. A small one stays with OpenGL,
    /// as the processor painter keeps a busy frame's pace less well there. The painter changes as the window is resized.
    /// </summary>
    Automatic,

    OpenGl,

    Processor,
}
