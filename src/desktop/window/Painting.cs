namespace Brimlet.Desktop;

/// <summary>Which way a window paints.</summary>
public enum Painting
{
    /// <summary>Through OpenGL where the graphics card draws it, and on the processor where the driver would itself.</summary>
    Automatic,

    /// <summary>Through OpenGL whenever there is any.</summary>
    OpenGl,

    Processor,
}
