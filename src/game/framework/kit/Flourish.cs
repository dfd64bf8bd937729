namespace Brimlet;

/// <summary>The small movements that make a prize feel like one.</summary>
public static class Flourish
{
    private const float PopTime = 0.35f;
    private const float SettleTime = 0.7f;

    private static readonly ClipSet _wobble = new(
        new Clip("wobble", 2) { Loops = true }
            .Track((node, degrees) => node.Turned(degrees), (0, 0), (0.1f, -12), (0.24f, 11), (0.38f, -8), (0.52f, 5), (0.66f, 0)))
    {
        Initial = "wobble",
    };

    /// <summary>Shows a node by growing it out of nothing, a little past its size and back.</summary>
    public static void PopIn(Node node)
    {
        node.Active = true;
        ScaleFrom(node, 0, PopTime).Ease(Ease.OutBack);
    }

    /// <summary>Swells a node at once and lets it spring back.</summary>
    public static void Bump(Node node, float scale = 1.35f) => ScaleFrom(node, scale, SettleTime).Ease(Ease.OutElastic);

    /// <summary>Rattles its node every two seconds. A rebind sets it upright.</summary>
    public static Animator Wobble() => new(_wobble);

    private static Tween ScaleFrom(Node node, float scale, float time)
    {
        Tween.CancelAll(node);
        return Tween.Scale(node.Scaled(scale), 1f, time).InRealTime();
    }
}
