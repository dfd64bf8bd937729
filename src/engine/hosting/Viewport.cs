namespace Brimlet.Engine;

/// <summary>Where the game's portrait screen lies in the host's pixels, and how large it is in screen units.</summary>
public sealed class Viewport
{
    /// <summary>Layouts are made for this size. A screen is never smaller on either side.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    private const float SquattestRatio = 4f / 3f;
    private const float TallestRatio = 20f / 9f;

    public Viewport() => Fit((int)Reference.X, (int)Reference.Y);

    /// <summary>The size of the host's whole surface.</summary>
    public Vector2 SurfacePixels { get; private set; }

    /// <summary>The screen within the surface, measured from its top left corner.</summary>
    public Rect ScreenPixels { get; private set; }

    /// <summary>The screen in units: 1080 wide or 1920 high, and at least both.</summary>
    public Vector2 Size { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>From screen units (origin at the bottom left, y up) to the surface's pixels (y down).</summary>
    public Matrix3x2 UnitsToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenPixels.X, ScreenPixels.Max.Y);

    public Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X - ScreenPixels.X, ScreenPixels.Max.Y - pixel.Y) / PixelsPerUnit;

    /// <summary>A screen of any shape that covers its surface, one pixel to a unit.</summary>
    internal static Viewport Exactly(int width, int height) => new()
    {
        SurfacePixels = new Vector2(width, height),
        ScreenPixels = new Rect(0, 0, width, height),
        Size = new Vector2(width, height),
        PixelsPerUnit = 1,
    };

    /// <summary>Returns whether the screen's size in units changed.</summary>
    internal bool Fit(int pixelWidth, int pixelHeight)
    {
        SurfacePixels = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        var width = MathF.Max(1, MathF.Min(SurfacePixels.X, MathF.Round(SurfacePixels.Y / SquattestRatio)));
        var height = MathF.Min(SurfacePixels.Y, MathF.Round(width * TallestRatio));
        ScreenPixels = new Rect(MathF.Floor((SurfacePixels.X - width) / 2), MathF.Floor((SurfacePixels.Y - height) / 2), width, height);
        PixelsPerUnit = MathF.Min(width / Reference.X, height / Reference.Y);

        var before = Size;
        Size = ScreenPixels.Size / PixelsPerUnit;
        return Size != before;
    }
}
