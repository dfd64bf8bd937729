namespace Brimlet.Engine;

/// <summary>One touch, or the left mouse button, from press to release. The object is its identity.</summary>
public sealed class Finger
{
    private readonly double _pressedAt = Time.RealNow;

    internal Finger(Vector2 position) => ScreenPosition = position;

    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Real seconds since the press.</summary>
    public float Age => (float)(Time.RealNow - _pressedAt);

    /// <summary>Something of the interface that catches input is under the finger now.</summary>
    public bool IsOverInterface => Touch.NodeAt(ScreenPosition) is not null;

    /// <summary>The point under the finger at world height <paramref name="y"/>.</summary>
    public Vector3 WorldPosition(float y = 0) => Camera.Main.ScreenToWorld(ScreenPosition, y);

    /// <summary>It has lifted, or was lost with the window's focus.</summary>
    public bool HasEnded { get; internal set; }
}
