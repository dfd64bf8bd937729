namespace Brimlet.Engine;

// Every node has a rectangle, empty unless it is given a size. Anchors and pivots are fractions, y up.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset.XY();
        set => Reshape(ref _offset, new Vector3(value, _offset.Z));
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (ParentRect.Size * (AnchorMax - AnchorMin));
    }

    /// <summary>The rectangle in this node's own space, where the pivot is the origin.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld.Flat());

    /// <summary>A pointer over the rectangle lands here, and so does not reach what lies behind.</summary>
    public bool CatchesInput { get; set; }

    private Rect ParentRect => Parent?.Rect ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    internal Rect RectIn(in Rect parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    private Vector3 AnchorPoint(in Rect parent) => new(parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))), 0);
}
