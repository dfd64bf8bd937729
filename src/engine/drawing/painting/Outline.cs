using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// The edge of an upright box with round corners or a border, and where an area may cut it on the processor and still leave
/// its pixels as a whole paint does. Once an area cuts the box, Skia works out every curve of it that lies in the area
/// another way, and every straight edge that lies between pixels: all of a box's while it moves, and at rest the edge of a
/// fill that ends under a see-through border. So the area must keep clear of the corners, and may cut only a box whose
/// edges that show lie on whole pixels. Such an edge is cut cleanly; but a box in see-through colours only across its top
/// and bottom, as an area that cuts one of its sides blends a column of it a shade differently.
/// </summary>
/// <param name="Outer">All it may touch, with room for the snap of its edges at rest.</param>
/// <param name="Inner">Where its border and the snap of its edges end inside it.</param>
/// <param name="Corner">The size of its corners.</param>
/// <param name="IsOpaque">Whether its fill and border are opaque.</param>
/// <param name="IsOnPixels">Whether every straight edge of it that shows lies on whole pixels.</param>
internal readonly record struct Outline(SKRect Outer, SKRect Inner, Vector2 Corner, bool IsOpaque, bool IsOnPixels)
{
    public static Outline None => default;

    /// <summary>Whether an area cuts the box only where that leaves its pixels as they are.</summary>
    public bool Spares(SKRect area)
    {
        if (Inner.IsEmpty || !IsOnPixels)
        {
            return false;
        }

        var (left, right) = (Inner.Left + Corner.X, Inner.Right - Corner.X);
        var (top, bottom) = (Inner.Top + Corner.Y, Inner.Bottom - Corner.Y);
        var isBetweenCorners = area.Left >= left && area.Right <= right;
        var meetsCorner = (area.Left < left || area.Right > right) && (area.Top < top || area.Bottom > bottom);
        return isBetweenCorners || (IsOpaque && !meetsCorner);
    }
}
