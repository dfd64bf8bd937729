using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// The pixels that a rounded rectangle covers whole: a rectangle inside its edges, less a corner's size at each of its
/// corners, and within a rectangle that the clips around it let through whole.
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

        var (left, right) = (pixels.Left >= Inner.Left + Corner.X, pixels.Right <= Inner.Right - Corner.X);
        var (top, bottom) = (pixels.Top >= Inner.Top + Corner.Y, pixels.Bottom <= Inner.Bottom - Corner.Y);
        return (left || top) && (right || top) && (left || bottom) && (right || bottom);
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
}
