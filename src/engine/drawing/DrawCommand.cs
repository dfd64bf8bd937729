namespace Brimlet.Engine;

/// <summary>One thing to paint. Commands compare by value, which is how an unchanged frame is recognised.</summary>
public record struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>From the command's own space to screen units. Both have y up.</summary>
    public Matrix3x2 Transform;

    /// <summary>What the picture is stretched over, the box fills, the text was laid out in or the clip keeps.</summary>
    public Rect Rect;

    /// <summary>Multiplies a picture; fills a box or the letters of a text.</summary>
    public Color Color;

    /// <summary>A box's border, which lies inside it, or a text's outline, which lies outside the letters.</summary>
    public Color StrokeColor;

    public float StrokeWidth;

    /// <summary>The corner radius of a box or a clip; never more than half its shorter side is used.</summary>
    public float Radius;

    public FillKind Fill;

    /// <summary>How much of a picture or box shows, from 0 to 1, unless <see cref="Fill"/> is whole.</summary>
    public float FillAmount;

    public Sprite? Sprite;

    /// <summary>For nine-slice drawing: the picture's side edges (x) and top and bottom edges (y) that keep their size.</summary>
    public Vector2 Border;

    /// <summary>How far a picture is washed to white, from 0 to 1.</summary>
    public float Flash;

    public bool Greyscale;

    public TextLayout? Text;
}
