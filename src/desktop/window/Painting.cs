namespace Brimlet.Desktop;

/// <summary>Which way a window paints.</summary>
public enum Painting
{
    /// <summary>
    /// Through OpenGL wherever there is any. A driver that draws it in software costs the processor several times what
    /// painting there directly would, but the processor painter keeps a busy frame's pace less well.
    /// </summary>
    Automatic,

    OpenGl,

    Processor,
}
