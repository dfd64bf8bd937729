namespace Brimlet.Engine;

/// <summary>The words of a layout. Each returns what it was called on. Lengths are screen units, y up.</summary>
public static class Placement
{
    /// <summary>Puts the pivot that far from the anchor, which is the parent's centre unless one was set.</summary>
    public static T At<T>(this T item, float x, float y) where T : IPlaceable
    {
        item.Node.AnchoredPosition = new Vector2(x, y);
        return item;
    }

    /// <summary>Puts the pivot that far from a point of the parent, see <see cref="Anchor"/>.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y) where T : IPlaceable
    {
        item.Node.AnchorMin = item.Node.AnchorMax = anchor;
        return item.At(x, y);
    }

    /// <summary>Spans the parent's width but for a margin at each side, with its pivot that far from a row of the parent.</summary>
    public static T Across<T>(this T item, float row, float margin, float y) where T : IPlaceable
    {
        (item.Node.AnchorMin, item.Node.AnchorMax) = (new Vector2(0, row), new Vector2(1, row));
        item.Node.SizeDelta = item.Node.SizeDelta with { X = -2 * margin };
        return item.At(0, y);
    }

    public static T Sized<T>(this T item, float width, float height) where T : IPlaceable
    {
        item.Node.SizeDelta = new Vector2(width, height);
        return item;
    }

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : IPlaceable
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Fills the parent, but for a margin all round.</summary>
    public static T Stretched<T>(this T item, float margin = 0) where T : IPlaceable => item.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T item, float left, float top, float right, float bottom) where T : IPlaceable
    {
        (item.Node.AnchorMin, item.Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        item.Node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IPlaceable
    {
        item.Node.Scale = scale;
        return item;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T item, float degrees) where T : IPlaceable
    {
        item.Node.LocalEuler = new Vector3(0, 0, degrees);
        return item;
    }

    public static T Named<T>(this T item, string name) where T : IPlaceable
    {
        item.Node.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : IPlaceable
    {
        item.Node.Active = false;
        return item;
    }

    /// <summary>Makes its rectangle catch pointers.</summary>
    public static T Solid<T>(this T item) where T : IPlaceable
    {
        item.Node.CatchesInput = true;
        return item;
    }

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T item, params IEnumerable<Node> children) where T : IPlaceable
    {
        item.Node.Add(children);
        return item;
    }
}
