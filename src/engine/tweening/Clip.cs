namespace Brimlet.Engine;

/// <summary>A keyframed animation. Its tracks are handed the animator's node, so one clip can serve many animators.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Action<Node, float> Apply, (float Time, float Value)[] Keys)> _tracks = [];

    /// <summary>Also the trigger that starts it.</summary>
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that follows this one. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Runs each time the clip reaches its end.</summary>
    public Action? OnEnd { get; init; }

    /// <summary>Adds a value that eases from key to key. Keys are in order of time.</summary>
    public Clip Track(Action<Node, float> apply, params (float Time, float Value)[] keys)
    {
        _tracks.Add((apply, keys));
        return this;
    }

    internal void Pose(Node node, float time)
    {
        foreach (var (apply, keys) in _tracks)
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
            {
                next++;
            }

            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            var progress = to.Time > from.Time ? Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1) : 1;
            apply(node, float.Lerp(from.Value, to.Value, Ease.InOutSine.Apply(progress)));
        }
    }
}
