/*
 * Turns the canvases and world visuals registered here into draw commands and finds the node under
 * a pointer. Arrange sizes the canvases, then lays out the stacks. Draw sorts the roots into
 * layers and walks each canvas's tree from back to front, handing transform, rectangle and tint
 * down; HitTest goes through the canvases backwards, so what is painted last is found first. Both
 * use SortedLayers, which refills one shared list, so its result holds only until the next call.
 */
using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>Knows what is on screen and in which order: it lays it out, lists it for painting and finds what a pointer is over.</summary>
internal sealed class Compositor
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Layer> _layers = [];

    public HashSet<WorldVisual> WorldVisuals { get; } = [];

    public HashSet<Stack> Stacks { get; } = [];

    public Camera? Camera { get; set; }

    /// <summary>Counts up with everything that appears; of two things with the same order the later is on top.</summary>
    public long NextArrival => ++field;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Arrange(Viewport viewport)
    {
        foreach (var canvas in _canvases)
        {
            canvas.Cover(viewport.Size);
        }

        foreach (var stack in Stacks)
        {
            stack.Arrange();
        }
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        list.Clear();
        var screen = new Rect(default, viewport.Size);
        // Without a camera there is no view: the world visuals are then left out of the layers,
        // which is why view can be unwrapped below, and the canvases still draw.
        var view = Camera?.View(viewport.Size);
        foreach (ref readonly var layer in SortedLayers(withWorld: view is not null))
        {
            if (layer.Source is WorldVisual visual)
            {
                visual.Draw(list, layer.Plane * view!.Value, default, Color.White);
            }
            else
            {
                DrawTree(list, layer.Source.Node, Matrix3x2.Identity, default, Color.White, screen);
            }
        }
    }

    /// <summary>The topmost node that catches input at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        // World visuals are left out, so only nodes on a canvas can be hit.
        var layers = SortedLayers(withWorld: false);
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            if (HitTree(layers[i].Source.Node, point, default) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static void DrawTree(DrawList list, Node node, in Matrix3x2 above, in Rect parentRect, Color tint, in Rect screen)
    {
        if (node.Group is { } group)
        {
            // The group's alpha is clamped before it scales the tint: a tint alpha of 0.8 under a
            // group alpha of 0.5 gives 0.4, and a group alpha of 3 counts as 1. The result carries
            // down to everything beneath.
            tint *= group.Tint.WithAlpha(group.Tint.A * Math.Clamp(group.Alpha, 0, 1));
        }

        var transform = node.FlatLocalMatrix(parentRect) * above;
        // A fully transparent tint or a transform flattened to zero area hides the children too,
        // so the whole branch ends here.
        if (tint.A <= 0 || transform.GetDeterminant() == 0)
        {
            return;
        }

        var rect = node.RectIn(parentRect);
        var children = node.ChildrenAsKept;
        // Only a node with children is worth this test, since it can save a whole branch; a leaf
        // is left to the rectangle test below.
        if (!children.IsEmpty && !ReachOf(node, rect).Transformed(transform).MayMeet(screen))
        {
            return;
        }

        // A rectangle without size says nothing about where its visuals draw, so they are listed
        // wherever the node lies.
        var mayShow = rect.Size == default || rect.Transformed(transform).Overlaps(screen);
        foreach (var component in mayShow ? node.ComponentsAsKept : [])
        {
            if (component is Visual { IsRunning: true, Alpha: > 0 } visual)
            {
                visual.Draw(list, transform, rect, tint);
            }
        }

        var mask = node.Mask;
        // The clip opens after the node's own visuals, so it confines only the children. Nothing
        // may return between here and the matching PopClip, or the clip would stay on for later
        // commands.
        if (mask is not null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.PushClip, Transform = transform, Rect = rect, Radius = mask.Radius });
        }

        foreach (var child in children)
        {
            if (child.Active)
            {
                DrawTree(list, child, transform, rect, tint, screen);
            }
        }

        if (mask is not null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        }
    }

    /// <summary>
    /// Where a node and all under it may draw: a visual within its node's rectangle, or anywhere if that has no size.
    /// A node keeps its reach until something under it changes shape, so that what lies far off the screen, such as the
    /// pages to either side of one, is passed over whole on every frame.
    /// </summary>
    private static Reach ReachOf(Node node, in Rect rect)
    {
        // Only the rectangle is compared, so any other change of shape beneath the node has to
        // reset KnownReach, or a branch could be skipped while it is on screen.
        if (node.KnownReach is var (known, kept) && known == rect)
        {
            return kept;
        }

        var reach = Reach.Nowhere;
        foreach (var component in node.ComponentsAsKept)
        {
            // Visuals that are stopped or transparent count as well, so starting one or fading it
            // in does not outdate the kept reach.
            if (component is Visual)
            {
                reach = rect.Size == default ? Reach.Anywhere : Reach.Within(rect);
                break;
            }
        }

        foreach (var child in node.ChildrenAsKept)
        {
            if (reach.IsAnywhere)
            {
                break;
            }

            if (child.Active)
            {
                // The child's reach is in the child's space and must be brought into this node's
                // before the two are joined.
                reach = reach.With(ReachOf(child, child.RectIn(rect)).Transformed(child.FlatLocalMatrix(rect)));
            }
        }

        node.KnownReach = (rect, reach);
        return reach;
    }

    private static Node? HitTree(Node node, Vector2 pointAbove, in Rect parentRect)
    {
        // A matrix with no inverse has squashed the node to nothing, so no point can lie on it. A
        // node without a group passes.
        if (!node.Active || node.Group is { BlocksInput: false }
            || !Matrix3x2.Invert(node.FlatLocalMatrix(parentRect), out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointAbove, inverse);
        var rect = node.RectIn(parentRect);
        var inside = rect.Contains(point);
        // Children may stick out of their parent and still be hit, unless a mask cuts them off
        // there.
        if (!inside && node.Mask is not null)
        {
            return null;
        }

        var children = node.ChildrenAsKept;
        // Later children are painted over earlier ones and over the node itself, so they are asked
        // first.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTree(children[i], point, rect) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.CatchesInput ? node : null;
    }

    private Span<Layer> SortedLayers(bool withWorld)
    {
        _layers.Clear();
        foreach (var canvas in _canvases)
        {
            // An overlay takes the highest tier there is. Other canvases share tier 0 with the
            // world, so a visual in sorting layer -1 lies beneath them and one in layer 1 above.
            _layers.Add(new Layer(canvas, canvas.IsOverlay ? int.MaxValue : 0, canvas.SortingOrder, 0, canvas.Arrival, default));
        }

        if (withWorld)
        {
            foreach (var visual in WorldVisuals)
            {
                var world = visual.Node.LocalToWorld;
                _layers.Add(new Layer(
                    visual, visual.SortingLayer, visual.SortingOrder, world.M42, visual.Arrival, visual.GroundPlane(world)));
            }
        }

        var layers = CollectionsMarshal.AsSpan(_layers);
        layers.Sort();
        return layers;
    }

    private readonly record struct Layer(Component Source, int Tier, int Order, float Height, long Arrival, Matrix3x2 Plane)
        : IComparable<Layer>
    {
        /// <summary>
        /// Height is world y, towards the camera, so with equal tier and order a visual at 0.5
        /// covers one at 0.2. Arrival comes last because the sort does not keep equal items in
        /// place.
        /// </summary>
        public int CompareTo(Layer other) =>
            Tier != other.Tier ? Tier.CompareTo(other.Tier)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Height != other.Height ? Height.CompareTo(other.Height)
            : Arrival.CompareTo(other.Arrival);
    }
}
