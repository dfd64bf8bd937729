namespace Brimlet.Engine;

/// <summary>Where a command's rectangle lands on the surface.</summary>
internal readonly struct Footprint
{
    private const float SlightestTilt = 1e-4f;

    public Footprint(in DrawCommand command, in Matrix3x2 unitsToPixels)
    {
        var m = command.Transform * unitsToPixels;
        Scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        Size = command.Rect.Size * Scale;
        Bounds = command.Rect.Transformed(m);
        IsUpright = MathF.Abs(m.M12) + MathF.Abs(m.M21) < SlightestTilt * Scale.X;
        Matrix = new Matrix3x2(1, 0, 0, -1, command.Rect.X, command.Rect.Max.Y) * m;
    }

    /// <summary>To pixels from the rectangle's own units, measured as Skia does: from its top left corner, y down.</summary>
    public Matrix3x2 Matrix { get; }

    /// <summary>Pixels to a unit along each of the rectangle's sides.</summary>
    public Vector2 Scale { get; }

    /// <summary>The lengths of its sides in pixels.</summary>
    public Vector2 Size { get; }

    public Rect Bounds { get; }

    /// <summary>Its sides follow the pixel grid, though it may be mirrored.</summary>
    public bool IsUpright { get; }

    /// <summary>Scaled to nothing, or not a number.</summary>
    public bool IsCollapsed => !(MathF.Abs(Matrix.GetDeterminant()) > 1e-8f);

    /// <summary>The matrix of an upright footprint, nudged to cover <paramref name="pixels"/> with a rectangle of that size.</summary>
    public Matrix3x2 Onto(Rect pixels, Vector2 size)
    {
        var scale = Vector2.CopySign(pixels.Size / size, new Vector2(Matrix.M11, Matrix.M22));
        return new Matrix3x2(scale.X, 0, 0, scale.Y, scale.X > 0 ? pixels.X : pixels.Max.X, scale.Y > 0 ? pixels.Y : pixels.Max.Y);
    }
}
