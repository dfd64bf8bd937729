namespace Brimlet.Engine;

public interface IScrollHandler
{
    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    void OnScroll(float notches);
}
