namespace Brimlet.Engine;

/// <summary>A rounded rectangle of one colour, with a border just inside its edge.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10_000;

    public float Radius { get; set; }

    public Color BorderColor { get; set; }

    public float BorderWidth { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint)
    {
        if (rect is { Width: > 0, Height: > 0 })
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Box,
                Transform = transform,
                Rect = rect,
                Radius = Radius,
                Color = Color * tint,
                StrokeColor = BorderColor * tint.WithAlpha(tint.A * Alpha),
                StrokeWidth = BorderWidth,
                Fill = Fill,
                FillAmount = FillAmount,
            });
        }
    }
}
