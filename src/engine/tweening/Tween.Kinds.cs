/*
 * Builds ready-made tweens, mostly from a duration and a factory: the outer lambda fixes the start
 * value and returns an inner one that writes the value for progress t. Animations of a node, group
 * or visual read their start inside that factory, not in the call that creates them, while Value
 * gets both ends from its caller. Sequence and Together have no factory and hold other tweens as
 * parts. Cancelling and querying go to the current world's tweens.
 */
namespace Brimlet.Engine;

public sealed partial class Tween
{
    /// <summary>A delayed call. Without an owner it outlives every scene.</summary>
    public static Tween After(Node? owner, float seconds, Action? action) => new Tween(owner, seconds, null).Then(action);

    /// <summary>
    /// float.Lerp does not clamp, so a t outside 0 to 1 passes the ends: from 10 to 20, t = 1.1
    /// applies 21.
    /// </summary>
    public static Tween Value(Node? owner, float from, float to, float time, Action<float> apply) =>
        new(owner, time, () => t => apply(float.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Vector3 from, Vector3 to, float time, Action<Vector3> apply) =>
        new(owner, time, () => t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Color from, Color to, float time, Action<Color> apply) =>
        new(owner, time, () => t => apply(Color.Lerp(from, to, t)));

    /// <summary>
    /// Start and target are world positions, and each write is converted through the parent's
    /// current transform, so the path stays put in the world if the parent moves.
    /// </summary>
    public static Tween Move(Node node, Vector3 to, float time) =>
        Vector(node, time, () => node.Position, _ => to, value => node.Position = value);

    /// <summary>
    /// Position is read afresh at each write and only X replaced, so changes made to the other axes
    /// meanwhile are kept.
    /// </summary>
    public static Tween MoveX(Node node, float x, float time) =>
        Scalar(node, time, () => node.Position.X, x, value => node.Position = node.Position with { X = value });

    public static Tween MoveZ(Node node, float z, float time) =>
        Scalar(node, time, () => node.Position.Z, z, value => node.Position = node.Position with { Z = value });

    public static Tween MoveLocal(Node node, Vector3 to, float time) =>
        Vector(node, time, () => node.LocalPosition, _ => to, value => node.LocalPosition = value);

    public static Tween MoveLocalY(Node node, float y, float time) =>
        Scalar(node, time, () => node.LocalPosition.Y, y, value => node.LocalPosition = node.LocalPosition with { Y = value });

    /// <summary>
    /// Goes through Vector3 only to share the Vector helper; XY() turns each value back before it
    /// is written.
    /// </summary>
    public static Tween MoveAnchored(Node node, Vector2 to, float time) =>
        Vector(node, time, () => node.AnchoredPosition.WithZ(), _ => to.WithZ(), value => node.AnchoredPosition = value.XY());

    /// <summary>
    /// Every axis ends alike: a node at (1, 2, 1) scaled to 3 ends at (3, 3, 3).
    /// </summary>
    public static Tween Scale(Node node, float to, float time) => Scale(node, new Vector3(to), time);

    public static Tween Scale(Node node, Vector3 to, float time) =>
        Vector(node, time, () => node.LocalScale, _ => to, value => node.LocalScale = value);

    public static Tween ScaleX(Node node, float x, float time) =>
        Scalar(node, time, () => node.LocalScale.X, x, value => node.LocalScale = node.LocalScale with { X = value });

    /// <summary>Turns to the given local angles, in degrees.</summary>
    public static Tween Rotate(Node node, Vector3 to, float time) =>
        Vector(node, time, () => node.LocalEuler, _ => to, value => node.LocalEuler = value);

    /// <summary>
    /// The target is worked out from the angles found at the start: (0, 90, 0) turned by (0, 45, 0)
    /// ends at (0, 135, 0). Angles are interpolated as plain numbers, so 360 degrees makes a full
    /// turn rather than none.
    /// </summary>
    public static Tween RotateBy(Node node, Vector3 degrees, float time) =>
        Vector(node, time, () => node.LocalEuler, from => from + degrees, value => node.LocalEuler = value);

    public static Tween Fade(Group group, float alpha, float time) =>
        Scalar(group, time, () => group.Alpha, alpha, value => group.Alpha = value);

    public static Tween Fade(Visual visual, float alpha, float time) =>
        Scalar(visual, time, () => visual.Alpha, alpha, value => visual.Alpha = value);

    public static Tween Tint(Visual visual, Color to, float time) => new(visual, time, () =>
    {
        var from = visual.Color;
        return t => visual.Color = Color.Lerp(from, to, t);
    });

    /// <summary>Plays new tweens one after another. Delaying, cancelling or completing the result does it to them all.</summary>
    public static Tween Sequence(Node? owner, params Tween[] steps)
    {
        var length = 0f;
        foreach (var step in steps)
        {
            // TimeLeft is read after the delay and so includes it, which makes it the next step's
            // delay. Steps of 1, 2 and 0.5 seconds get delays of 0, 1 and 3, and length ends at
            // 3.5.
            length = (float)step.Delay(length).TimeLeft;
        }

        return Together(owner, steps);
    }

    /// <summary>Makes one tween of several new ones, which ends with the longest.</summary>
    public static Tween Together(Node? owner, params Tween[] parts) =>
        new(owner, (float)parts.Select(part => part.TimeLeft).DefaultIfEmpty().Max(), null) { _parts = parts };

    /// <summary>Stops every tween of a node; with <paramref name="complete"/>, at its end and with its completion.</summary>
    public static void CancelAll(Node node, bool complete = false) => World.Current.Tweens.CancelAll(node, complete);

    public static bool IsAnyRunning(Node node) => World.Current.Tweens.IsAnyRunning(node);

    /// <summary>Makes room for that many tweens at once.</summary>
    public static void Reserve(int count) => World.Current.Tweens.Reserve(count);

    /// <summary>
    /// The read sits inside the factory so that a step delayed by Sequence can start from where the
    /// step before it left the value.
    /// </summary>
    private static Tween Scalar(Node node, float time, Func<float> read, float to, Action<float> write) => new(node, time, () =>
    {
        var from = read();
        return t => write(float.Lerp(from, to, t));
    });

    private static Tween Vector(
        Node node, float time, Func<Vector3> read, Func<Vector3, Vector3> target, Action<Vector3> write) => new(node, time, () =>
    {
        // The target is computed once from the start; taking it from the live value at each write
        // would make a relative turn run away.
        var from = read();
        var to = target(from);
        return t => write(Vector3.Lerp(from, to, t));
    });
}
