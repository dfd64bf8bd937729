namespace Brimlet.Engine;

/// <summary>
/// Lines its node's active children up, left to right or top to bottom, and sizes the node around them, every frame.
/// A child that is stretched or anchored off the centre is left where it is: a background, a corner badge.
/// </summary>
public sealed class Stack(Axis axis, float spacing) : Component
{
    /// <summary>The room before the first child.</summary>
    public float Lead { get; init; }

    /// <summary>The room after the last child.</summary>
    public float Trail { get; init; }

    /// <summary>The node's size across the line is at least this.</summary>
    public float MinBreadth { get; init; }

    public void Arrange()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        size[across] = MinBreadth;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsInLine(child))
            {
                child.Find<Stack>()?.Arrange();
                child.Find<Label>()?.Hug();
                size[along] += child.SizeDelta[along] + spacing;
                size[across] = MathF.Max(size[across], child.SizeDelta[across]);
            }
        }

        size[along] = Lead + MathF.Max(0, size[along] - spacing) + Trail;
        Node.Size = size;

        var direction = axis == Axis.Horizontal ? 1 : -1;
        var cursor = Lead - (size[along] / 2);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsInLine(child))
            {
                var centre = Vector2.Zero;
                centre[along] = direction * (cursor + (child.SizeDelta[along] / 2));
                child.AnchoredPosition = centre + ((child.Pivot - Anchor.Centre) * child.SizeDelta);
                cursor += child.SizeDelta[along] + spacing;
            }
        }
    }

    protected override void OnEnable()
    {
        World.Current.Compositor.Stacks.Add(this);
        Arrange();
    }

    protected override void OnDisable() => World.Current.Compositor.Stacks.Remove(this);

    private static bool IsInLine(Node child) => child.Active && child.AnchorMin == Anchor.Centre && child.AnchorMax == Anchor.Centre;
}
