/*
 * Checks that skipping what lies off the screen changes nothing that shows, by drawing one
 * randomly changing tree three ways after each change. The first drawing uses what the nodes kept
 * from earlier, the second is told that every node may reach anywhere, and the third starts with
 * nothing kept. The first must equal the third exactly, and the second once empty clips are taken
 * out. The seed fixes the whole run, so a failing one can be repeated.
 */
namespace Brimlet.Tests;

public sealed class CompositorTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly DrawList _list = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A tree spread well past the screen is changed at random, one change a step. Passing over what lies off the screen
    /// must leave out nothing but clips around nothing, and what each node keeps of where it draws must match what a
    /// fresh look at the tree finds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WhatIsPassedOverOffTheScreenWouldNotHaveShown(int seed)
    {
        var random = new Random(seed);
        var root = _game.OnCanvas(new Node("root"));
        // The node was placed under a new canvas, which is where the resets have to start to cover
        // the whole tree.
        var canvas = root.Parent!;
        var nodes = new List<Node> { root };
        for (var i = 0; i < 40; i++)
        {
            nodes.Add(NewNode(random, nodes[random.Next(nodes.Count)]));
        }

        // Drawn once before the first change, so that the nodes already keep something that the
        // change can make stale.
        Drawn();
        for (var step = 0; step < 2000; step++)
        {
            Change(random, nodes);
            // This must come before the resets, since it alone draws from what the nodes kept
            // across the change. The last drawing of the step then leaves them freshly worked out
            // for the next one.
            var passingOver = Drawn();
            Reset(canvas, _ => Reach.Anywhere);
            var whole = Drawn();
            Reset(canvas, _ => null);
            var fresh = Drawn();

            Assert.Equal(fresh, passingOver);
            Assert.Equal(WithoutEmptyClips(whole), WithoutEmptyClips(passingOver));
        }
    }

    private static Node NewNode(Random random, Node parent)
    {
        var node = new Node().With(new Box { Color = new Color(random.NextSingle(), 0.5f, 0.5f) });
        node.SizeDelta = new Vector2(random.Next(0, 400), random.Next(0, 400));
        node.AnchoredPosition = Somewhere(random);
        node.SetParent(parent);
        return node;
    }

    /// <summary>
    /// Up to one and a half screens either way from the anchor: a draw of 0.9 gives 0.4 × 3 = 1.2
    /// screen widths to the right.
    /// </summary>
    private static Vector2 Somewhere(Random random) =>
        new((random.NextSingle() - 0.5f) * 3 * Screen.Width, (random.NextSingle() - 0.5f) * 3 * Screen.Height);

    private static void Change(Random random, List<Node> nodes)
    {
        var node = nodes[random.Next(nodes.Count)];
        var isRoot = node == nodes[0];
        // Where a case's condition fails, no other case takes over and the step leaves the tree as
        // it was. The root is never hidden, moved to another parent or destroyed, so there is
        // still a tree to draw.
        switch (random.Next(11))
        {
            case 0:
                node.AnchoredPosition = Somewhere(random);
                break;
            case 1:
                node.LocalScale = new Vector3(random.NextSingle() * 2, random.NextSingle() * 2, 1);
                break;
            case 2:
                node.LocalEuler = new Vector3(0, 0, random.Next(-90, 90));
                break;
            case 3:
                node.SizeDelta = random.Next(4) == 0 ? Vector2.Zero : new Vector2(random.Next(-100, 600), random.Next(0, 600));
                break;
            case 4:
                (node.AnchorMin, node.AnchorMax) = random.Next(2) == 0 ? (Anchor.BottomLeft, Anchor.TopRight) : (Anchor.Centre, Anchor.Centre);
                break;
            case 5:
                node.Pivot = new Vector2(random.NextSingle(), random.NextSingle());
                break;
            case 6 when !isRoot:
                node.Active = !node.Active;
                break;
            // A node must not go under one of its own descendants, which would close the tree into
            // a loop.
            case 7 when !isRoot && nodes[random.Next(nodes.Count)] is var parent && !parent.IsWithin(node):
                node.SetParent(parent, keepWorldPose: random.Next(2) == 0);
                break;
            case 8:
                nodes.Add(NewNode(random, node));
                break;
            case 9 when !isRoot && nodes.Count > 10:
                // The whole subtree leaves the list while its nodes are still linked, so that no
                // later step picks a destroyed one.
                nodes.RemoveAll(other => other.IsWithin(node));
                node.DestroyNow();
                break;
            case 10 when node.Find<Mask>() is null:
                node.With(new Mask());
                break;
        }
    }

    /// <summary>Sets what every node keeps of where it draws, for the rectangle that the drawing gives it.</summary>
    private static void Reset(Node canvas, Func<Node, Reach?> reach)
    {
        void Walk(Node node, Rect rect)
        {
            node.KnownReach = reach(node) is { } known ? (rect, known) : null;
            foreach (var child in node.Children)
            {
                Walk(child, child.RectIn(rect));
            }
        }

        Walk(canvas, canvas.RectIn(default));
    }

    private DrawCommand[] Drawn()
    {
        _game.World.Draw(_list);
        return _list.Commands.ToArray();
    }

    /// <summary>The commands without the clips that hold nothing but clips.</summary>
    private static List<DrawCommand> WithoutEmptyClips(DrawCommand[] commands)
    {
        // The stack holds where each open clip stands in the kept list. If that is still the last
        // place when the clip ends, nothing was kept inside it and both ends go. For push, push,
        // pop, pop the inner pair goes first, which leaves the outer push last, so that pair goes
        // too.
        var (kept, opened) = (new List<DrawCommand>(), new Stack<int>());
        foreach (var command in commands)
        {
            if (command.Kind == DrawKind.PushClip)
            {
                opened.Push(kept.Count);
            }
            else if (command.Kind == DrawKind.PopClip && opened.Pop() == kept.Count - 1)
            {
                kept.RemoveAt(kept.Count - 1);
                continue;
            }

            kept.Add(command);
        }

        return kept;
    }
}
