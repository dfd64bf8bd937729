namespace Brimlet.Engine;

/// <summary>Where a node and everything under it may draw, in the node's own space: nowhere, within a box, or anywhere.</summary>
internal readonly record struct Reach
{
    /// <summary>Enough room for the rounding of boxes that are turned into another space one at a time.</summary>
    private const float Slack = 1;

    private readonly Rect _box;
    private readonly bool _isAnywhere;
    private readonly bool _isSomewhere;

    private Reach(Rect box, bool isAnywhere, bool isSomewhere) => (_box, _isAnywhere, _isSomewhere) = (box, isAnywhere, isSomewhere);

    public static Reach Nowhere => default;

    public static Reach Anywhere => new(default, isAnywhere: true, isSomewhere: true);

    /// <summary>A box whose size may be negative, as a rectangle laid between crossed anchors has.</summary>
    public static Reach Within(in Rect box) => new(Rect.Around(box.Centre, Vector2.Abs(box.Size)), isAnywhere: false, isSomewhere: true);

    public bool IsAnywhere => _isAnywhere;

    public Reach With(in Reach other) =>
        _isAnywhere || !other._isSomewhere ? this
        : other._isAnywhere || !_isSomewhere ? other
        : Within(Enclosing(_box, other._box));

    public Reach Transformed(in Matrix3x2 transform) => _isSomewhere && !_isAnywhere ? Within(_box.Transformed(transform)) : this;

    /// <summary>Whether anything drawn within reach could share area with a rectangle of the same space.</summary>
    public bool MayMeet(in Rect area) =>
        _isAnywhere || (_isSomewhere && new Rect(_box.X - Slack, _box.Y - Slack, _box.Width + (2 * Slack), _box.Height + (2 * Slack)).Overlaps(area));

    private static Rect Enclosing(in Rect a, in Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new Rect(min, max - min);
    }
}
