namespace Brimlet.Engine;

/// <summary>A press is followed by one release, wherever and however it ends, unless the handler is disabled by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer) { }
}
