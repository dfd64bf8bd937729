namespace Brimlet.Engine;

/// <summary>A component that draws. It shows while it is enabled on an active node.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds this visual's commands, given its node's place on the screen and the tint of the groups above it.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint);
}
