namespace Brimlet.Engine;

/// <summary>The screen in units, origin at the bottom left and y up. Interface nodes have their world positions in it.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Viewport.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Vector2 Centre => Size / 2;

    /// <summary>The part that nothing of the device covers. A window has no notch, so it is the whole screen.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
