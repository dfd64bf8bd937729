namespace Brimlet;

/// <summary>How a figure of the scenery is drawn: how opaque, and how far washed to white. Both run from 0 to 1.</summary>
public readonly record struct TintMaterial(float AlphaChanel, float Tint)
{
    /// <summary>Opaque, and in its own colours.</summary>
    public static TintMaterial Plain => new(AlphaChanel: 1, Tint: 0);

    /// <summary>What an easing curve overshoots is cut off.</summary>
    public void ApplyTo(SpriteView sprite) => (sprite.Alpha, sprite.Flash) = (Math.Clamp(AlphaChanel, 0, 1), Math.Clamp(Tint, 0, 1));
}
