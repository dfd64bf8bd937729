using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>The pixels a frame must repaint, as a few rectangles that do not overlap by much.</summary>
internal sealed class Damage
{
    /// <summary>More rectangles than this cost more in repeated passes over the list than they save in pixels.</summary>
    private const int MostRectangles = 6;

    private readonly List<SKRectI> _rectangles = new(MostRectangles + 1);
    private SKRectI _surface;

    public ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(_rectangles);

    public bool IsEmpty => _rectangles.Count == 0;

    public long Area
    {
        get
        {
            var area = 0L;
            foreach (var rectangle in CollectionsMarshal.AsSpan(_rectangles))
            {
                area += (long)rectangle.Width * rectangle.Height;
            }

            return area;
        }
    }

    public void Clear(SKRectI surface)
    {
        _surface = surface;
        _rectangles.Clear();
    }

    public void AddWhole()
    {
        _rectangles.Clear();
        _rectangles.Add(_surface);
    }

    /// <summary>Adds pixels, grown to whole ones and by <paramref name="margin"/>, and kept to the surface.</summary>
    public void Add(SKRect pixels, int margin)
    {
        if (!(pixels.Width > 0 && pixels.Height > 0))
        {
            return;
        }

        // Clamped first, so that a rectangle far off the surface cannot overflow an integer.
        var kept = OnSurface(pixels, margin);
        if (kept.IsEmpty)
        {
            return;
        }

        Add(SKRectI.Ceiling(kept, outwards: true));
    }

    /// <summary>
    /// If some rectangle meets these pixels without holding them all, does not lie within <paramref name="solid"/> and cuts
    /// the <paramref name="outline"/> where that changes its pixels, adds them. Returns whether it did.
    /// </summary>
    public bool TakeWhole(SKRect pixels, int margin, Interior solid, Outline outline)
    {
        var wanted = OnSurface(pixels, margin);
        if (wanted.IsEmpty)
        {
            return false;
        }

        foreach (var rectangle in CollectionsMarshal.AsSpan(_rectangles))
        {
            if (Cuts(rectangle, wanted, solid, outline))
            {
                Add(pixels, margin);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// If some rectangle holds these pixels, but for half a pixel within their edges, and not all of the pixel beyond them,
    /// adds them: through OpenGL Skia draws the border of a box as a rectangle half a pixel past its edges, over which it
    /// works out the shape's cover pixel by pixel, and takes an area that holds so much to need no clip, though the driver
    /// fills the pixels whose centres lie on that rectangle's edge, as beside a box whose edges lie on whole pixels, and
    /// blends the soft fringe of its corners there. Returns whether it did.
    /// </summary>
    public bool TakeWholeFringe(SKRect pixels, int margin)
    {
        var (drawn, fringe) = (SKRect.Inflate(pixels, -0.5f, -0.5f), OnSurface(pixels, margin: 1));
        foreach (var rectangle in CollectionsMarshal.AsSpan(_rectangles))
        {
            SKRect area = rectangle;
            if (!fringe.IsEmpty && area.Left <= drawn.Left && area.Top <= drawn.Top && area.Right >= drawn.Right
                && area.Bottom >= drawn.Bottom && !area.Contains(fringe))
            {
                Add(pixels, margin);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Grows a rectangle that begins within the rows of these pixels to begin where they do, and returns whether there was
    /// one: a picture stretched between pixels is worked out along each row from the first pixel painted of it.
    /// </summary>
    public bool TakeRowsWhole(SKRect pixels)
    {
        var kept = OnSurface(pixels, margin: 0);
        var left = (int)MathF.Floor(kept.Left);
        for (var i = 0; i < _rectangles.Count && !kept.IsEmpty; i++)
        {
            var rectangle = _rectangles[i];
            if (rectangle.Left > left && rectangle.Left < kept.Right && rectangle.Top < kept.Bottom && rectangle.Bottom > kept.Top)
            {
                _rectangles.RemoveAt(i);
                Add(rectangle with { Left = left });
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether an area meets these pixels without holding them all, does not lie within <paramref name="solid"/> and cuts
    /// the <paramref name="outline"/> where that changes its pixels.
    /// </summary>
    public bool Cuts(SKRectI area, SKRect pixels, int margin, Interior solid, Outline outline) =>
        OnSurface(pixels, margin) is { IsEmpty: false } wanted && Cuts(area, wanted, solid, outline);

    /// <summary>The pixels grown by the margin, and kept to the surface.</summary>
    private SKRect OnSurface(SKRect pixels, int margin) => SKRect.Intersect(SKRect.Inflate(pixels, margin, margin), _surface);

    private static bool Cuts(SKRect area, SKRect wanted, Interior solid, Outline outline) =>
        area.IntersectsWith(wanted) && !area.Contains(wanted) && !solid.Holds(area) && !outline.Spares(area);

    private void Add(SKRectI rectangle)
    {
        // A rectangle that touches or overlaps another becomes one with it, and their union may then meet a third.
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var other = _rectangles[i];
            if (!SKRectI.Intersect(other, rectangle).IsEmpty || Cost(other, rectangle) <= 0)
            {
                _rectangles.RemoveAt(i);
                Add(SKRectI.Union(other, rectangle));
                return;
            }
        }

        _rectangles.Add(rectangle);
        if (_rectangles.Count > MostRectangles)
        {
            MergeCheapestPair();
        }
    }

    /// <summary>Joins the two rectangles whose union adds the fewest pixels to repaint.</summary>
    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            for (var j = i + 1; j < _rectangles.Count; j++)
            {
                var cost = Cost(_rectangles[i], _rectangles[j]);
                if (cost < least)
                {
                    (first, second, least) = (i, j, cost);
                }
            }
        }

        var union = SKRectI.Union(_rectangles[first], _rectangles[second]);
        _rectangles.RemoveAt(second);
        _rectangles.RemoveAt(first);
        Add(union);
    }

    /// <summary>The pixels that painting the union of two rectangles adds to painting both: none or fewer if they overlap.</summary>
    private static long Cost(SKRectI a, SKRectI b)
    {
        var union = SKRectI.Union(a, b);
        var overlap = SKRectI.Intersect(a, b);
        return AreaOf(union) - AreaOf(a) - AreaOf(b) + AreaOf(overlap);
    }

    private static long AreaOf(SKRectI rectangle) => rectangle.IsEmpty ? 0 : (long)rectangle.Width * rectangle.Height;
}
