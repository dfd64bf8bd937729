/*
 * Reads and changes a node's size, scale, position and edge offsets. The setters for one axis copy
 * the whole vector with one component replaced, so the other keeps its value.
 */
namespace Velkaro;

public static class RectTransformExtensions
{
    public static Vector2 GetSize(this Node rect) => rect.Size;

    public static float GetWidth(this Node rect) => rect.Size.X;

    public static float GetHeight(this Node rect) => rect.Size.Y;

    public static void SetSize(this Node rect, Vector2 size) => rect.Size = size;

    public static void SetWidth(this Node rect, float width) => rect.Size = rect.Size with { X = width };

    public static void SetHeight(this Node rect, float height) => rect.Size = rect.Size with { Y = height };

    public static void SetDefaultScale(this Node rect) => rect.Scale = 1;

    /// <summary>
    /// Z is carried over, so only the place in the plane changes. SetPositionOfCorner ends here
    /// too: for pivot 0.5, corner 0 and width 100 it passes newPos.X + 50.
    /// </summary>
    public static void SetPositionOfPivot(this Node rect, Vector2 newPos) => rect.LocalPosition = newPos.WithZ(rect.LocalPosition.Z);

    /// <summary>Puts a corner, given as an <see cref="Anchor"/>, at a local position.</summary>
    public static void SetPositionOfCorner(this Node rect, Vector2 corner, Vector2 newPos) =>
        rect.SetPositionOfPivot(newPos + ((rect.Pivot - corner) * rect.Size));

    public static void SetLeft(this Node rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetBottom(this Node rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>
    /// The value is an inset from the right, hence the sign: 20 is stored as -20.
    /// </summary>
    public static void SetRight(this Node rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this Node rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };
}
