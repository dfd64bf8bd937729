using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// The pixels that a rounded rectangle covers whole: a rectangle inside its edges with a corner's size rounded off each of
/// its corners, within a rectangle that the clips around it let through whole.
/// </summary>
internal readonly record struct Interior(SKRect Inner, Vector2 Corner, SKRect Within)
{
    public static Interior None => default;

    public bool IsEmpty => Inner.IsEmpty;

    /// <summary>Whether every pixel of the rectangle is covered whole.</summary>
    public bool Holds(SKRect pixels)
    {
        if (IsEmpty || !Inner.Contains(pixels) || !Within.Contains(pixels))
        {
            return false;
        }

        // The shape is convex, so it holds the rectangle if it holds its four corners.
        return IsInside(pixels.Left, pixels.Top) && IsInside(pixels.Right, pixels.Top)
            && IsInside(pixels.Left, pixels.Bottom) && IsInside(pixels.Right, pixels.Bottom);
    }

    /// <summary>
    /// The rectangle less what it holds of it, where that leaves one rectangle: a band across its top or bottom, or down its
    /// left or right.
    /// </summary>
    public SKRect Uncovered(SKRect pixels)
    {
        if (IsEmpty)
        {
            return pixels;
        }

        var across = SKRect.Intersect(new SKRect(Inner.Left + Corner.X, Inner.Top, Inner.Right - Corner.X, Inner.Bottom), Within);
        var down = SKRect.Intersect(new SKRect(Inner.Left, Inner.Top + Corner.Y, Inner.Right, Inner.Bottom - Corner.Y), Within);
        return Less(Less(pixels, across), down);
    }

    /// <summary>The same shape, within the rectangle too.</summary>
    public Interior Inside(SKRect within) => this with { Within = SKRect.Intersect(Within, within) };

    /// <summary>A rectangle that it holds whole wherever it lies inside it.</summary>
    public SKRect Core
    {
        get
        {
            var core = SKRect.Intersect(SKRect.Inflate(Inner, -Corner.X, -Corner.Y), Within);
            return IsEmpty || !(core.Width > 0 && core.Height > 0) ? SKRect.Empty : core;
        }
    }

    private static SKRect Less(SKRect pixels, SKRect held)
    {
        if (held.IsEmpty || !held.IntersectsWith(pixels))
        {
            return pixels;
        }

        if (held.Contains(pixels))
        {
            return SKRect.Empty;
        }

        if (held.Left <= pixels.Left && held.Right >= pixels.Right)
        {
            return held.Top <= pixels.Top ? pixels with { Top = held.Bottom }
                : held.Bottom >= pixels.Bottom ? pixels with { Bottom = held.Top }
                : pixels;
        }

        if (held.Top <= pixels.Top && held.Bottom >= pixels.Bottom)
        {
            return held.Left <= pixels.Left ? pixels with { Left = held.Right }
                : held.Right >= pixels.Right ? pixels with { Right = held.Left }
                : pixels;
        }

        return pixels;
    }

    /// <summary>Whether a point of <see cref="Inner"/> lies inside its rounded corners, each a quarter of an ellipse.</summary>
    private bool IsInside(float x, float y)
    {
        var fromCorner = new Vector2(
            MathF.Max(MathF.Max(Inner.Left + Corner.X - x, x - (Inner.Right - Corner.X)), 0),
            MathF.Max(MathF.Max(Inner.Top + Corner.Y - y, y - (Inner.Bottom - Corner.Y)), 0));
        return fromCorner == Vector2.Zero || Corner.X <= 0 || Corner.Y <= 0 || (fromCorner / Corner).LengthSquared() <= 1;
    }
}
