namespace Brimlet.Engine;

/// <summary>A sprite on a canvas.</summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public PictureFit Fit { get; set; }

    /// <summary>Makes it a nine-slice: the side edges (x) and top and bottom edges (y) keep their size and the middle stretches.</summary>
    public Vector2 Border { get; set; }

    /// <summary>How far the picture is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Greyscale { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? default;

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint)
    {
        if (Sprite is not null)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Picture,
                Transform = transform,
                Rect = Fitted(Sprite.Size, rect),
                Sprite = Sprite,
                Color = Color * tint,
                Border = Border,
                Fill = Fill,
                FillAmount = FillAmount,
                Flash = Flash,
                Greyscale = Greyscale,
            });
        }
    }

    private Rect Fitted(Vector2 natural, Rect rect)
    {
        if (Fit == PictureFit.Stretch || Border != default)
        {
            return rect;
        }

        var scale = rect.Size / natural;
        return Rect.Around(rect.Centre, natural * (Fit == PictureFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y)));
    }
}
