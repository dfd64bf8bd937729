namespace Brimlet.Engine;

internal sealed class Compositor
{
    public void Arrange(Viewport viewport) { }

    public void Draw(DrawList list, Viewport viewport) { }
}
