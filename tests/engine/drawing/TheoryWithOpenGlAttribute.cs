namespace Brimlet.Tests;

/// <summary>A test that paints through OpenGL, which needs a display; `.ci/run` gives it a virtual one.</summary>
public sealed class TheoryWithOpenGlAttribute : TheoryAttribute
{
    public TheoryWithOpenGlAttribute() => Skip = GlContext.Unavailable;
}
