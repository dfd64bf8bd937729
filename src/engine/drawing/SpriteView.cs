namespace Brimlet.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : WorldVisual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size in local units, when it is not the sprite's natural one.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The size that is drawn, before the node's scale.</summary>
    public Vector2 LocalSize => Size ?? (Sprite?.Size ?? default) / Sprite.PixelsPerUnit;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How far the picture is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Greyscale { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint)
    {
        if (Sprite is not null && Alpha > 0)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Picture,
                Transform = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * transform : transform,
                Rect = new Rect(-LocalSize * Sprite.Pivot, LocalSize),
                Sprite = Sprite,
                Color = Color * tint,
                Flash = Flash,
                Greyscale = Greyscale,
            });
        }
    }
}
