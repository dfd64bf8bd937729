namespace Brimlet.Engine;

/// <summary>A click is a press and a release on the same node with no drag between.</summary>
public interface IClickHandler
{
    void OnPointerClick(Pointer pointer);
}
