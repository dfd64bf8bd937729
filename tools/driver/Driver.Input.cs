namespace Brimlet.Tools;

public sealed partial class Driver
{
    /// <summary>How long a player waits for a control to arrive and the input block to lift.</summary>
    private const double PatienceSeconds = 6;

    /// <summary>The texts of the visible labels, covered or not.</summary>
    public IEnumerable<string> Texts => VisibleLabels.Select(label => label.Text);

    public IEnumerable<Label> VisibleLabels => World.Scenes.FindAll<Label>().Where(label => label is { IsRunning: true, Alpha: > 0, Text: not "" } && IsVisible(label));

    /// <summary>Whether the node is active, not faded out and on the screen.</summary>
    public static bool IsVisible(Node node)
    {
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            alpha *= above.Find<Group>()?.Alpha ?? 1;
        }

        return node.IsActiveInScene && alpha > 0.05f && node.WorldScale.X != 0 && Screen.SafeArea.Contains(node.ScreenRect.Centre);
    }

    /// <summary>Whether a press in the middle of the node would reach it, or the control that it is part of.</summary>
    public static bool CanPress(Node node)
    {
        var control = node.FindAbove<Control>();
        return IsVisible(node)
            && control is not { Interactable: false }
            && Touch.NodeAt(node.ScreenRect.Centre) is { } hit
            && hit.IsWithin(control?.Node ?? node)
            && Touch.IsInteractable(hit);
    }

    /// <summary>Whether a label with this text, or a node of this name, is visible.</summary>
    public bool Shows(string textOrName) => Matches(textOrName).Any(IsVisible);

    /// <summary>The control with this text or name that a player could press now, if any.</summary>
    public Node? Find(string textOrName) => Matches(textOrName).FirstOrDefault(CanPress);

    /// <summary>Every control that a player could press now.</summary>
    public List<Node> Controls()
    {
        var controls = new List<Node>();
        Collect(World.Scenes.Persistent);
        Collect(World.Scenes.ActiveScene);
        return controls;

        // Most of the tree is switched off, and bots ask at every turn.
        void Collect(Node node)
        {
            if (node.Find<Control>() is not null && CanPress(node))
            {
                controls.Add(node);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsActiveInScene)
                {
                    Collect(node.Children[i]);
                }
            }
        }
    }

    /// <summary>Presses a control where it is drawn. Fails if it stays hidden or covered.</summary>
    public void Tap(string textOrName)
    {
        WaitUntil(() => Find(textOrName) is not null, PatienceSeconds, $"\"{textOrName}\" to be pressable");
        Tap(Find(textOrName)!);
    }

    public void Tap(Node node)
    {
        WaitUntil(() => CanPress(node), PatienceSeconds, $"\"{node.Name}\" to be pressable");
        TapAt(node.ScreenRect.Centre);
    }

    /// <summary>A double click: the second press lands on whatever is there by then.</summary>
    public void DoubleTap(string textOrName)
    {
        const double Gap = 0.12;
        WaitUntil(() => Find(textOrName) is not null, PatienceSeconds, $"\"{textOrName}\" to be pressable");
        var point = Find(textOrName)!.ScreenRect.Centre;
        TapAt(point);
        Wait(Gap);
        TapAt(point);
    }

    /// <summary>A press and a release within one frame, in screen units.</summary>
    public void TapAt(Vector2 point)
    {
        World.Input.Press(0, point);
        Release(point);
    }

    public void Press(Vector2 point, int finger = 0)
    {
        World.Input.Press(finger, point);
        Step();
    }

    public void Release(Vector2 point, int finger = 0)
    {
        World.Input.Release(finger, point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Move(0, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Release(to);
    }

    public void Scroll(Vector2 point, float notches)
    {
        World.Input.Scroll(point, notches);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
    }

    private IEnumerable<Node> Matches(string textOrName) =>
        World.Scenes.AllNodes().Where(node => node.IsActiveInScene && (node.Name == textOrName || node.Find<Label>()?.Text == textOrName));
}
