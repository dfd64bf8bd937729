namespace Brimlet.Tools;

/// <summary>Where a label's lines lie on the screen, and how large their letters are there.</summary>
public readonly record struct Ink(Rect Box, float Em)
{
    public static Ink Of(Label label)
    {
        var (rect, layout) = (label.Node.Rect, label.TextLayout);
        var lines = rect.Min + ((rect.Size - layout.Size) * label.Alignment);
        var (one, other) = (OnScreen(lines), OnScreen(lines + layout.Size));
        var (low, high) = (Vector2.Min(one, other), Vector2.Max(one, other));
        return new Ink(new Rect(low, high - low), layout.FontSize * MathF.Abs(label.Node.WorldScale.Y));

        Vector2 OnScreen(Vector2 point) => label.Node.ToWorld(new Vector3(point, 0)) is var world ? new(world.X, world.Y) : default;
    }

    /// <summary>The room between two texts on one row, negative where they overlap, and infinite for texts on different rows.</summary>
    public float Beside(Ink other) =>
        other.Box.Y < Box.Max.Y && Box.Y < other.Box.Max.Y
            ? MathF.Max(Box.X, other.Box.X) - MathF.Min(Box.Max.X, other.Box.Max.X)
            : float.PositiveInfinity;
}
