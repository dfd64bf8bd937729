namespace Brimlet.Engine;

/// <summary>Plays one clip at a time on its node, in game time, while it is enabled.</summary>
public sealed class Animator(ClipSet? clips = null) : Component
{
    private float _time;

    public ClipSet? Clips { get; set; } = clips;

    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; } = InitialOf(clips);

    /// <summary>How many times the current clip's length has passed since it began.</summary>
    public float NormalizedTime => Current is null ? 0 : _time / Current.Length;

    public void SetTrigger(string name) => Begin(Clips?[name]);

    /// <summary>Starts over from the initial clip.</summary>
    public void Rebind() => Begin(InitialOf(Clips));

    public void Advance(float seconds)
    {
        if (Current is not { } clip)
        {
            return;
        }

        var passesBefore = (int)NormalizedTime;
        _time += seconds;
        clip.Pose(Node, clip.Loops ? _time % clip.Length : _time);
        if ((int)NormalizedTime > passesBefore && (clip.Loops || passesBefore == 0))
        {
            if (clip.Next is not null)
            {
                SetTrigger(clip.Next);
            }

            clip.OnEnd?.Invoke();
        }
    }

    protected internal override void OnFrame() => Advance(Time.Delta * Speed);

    private static Clip? InitialOf(ClipSet? clips) => clips?.Initial is { } name ? clips[name] : null;

    private void Begin(Clip? clip)
    {
        (Current, _time) = (clip, 0);
        Advance(0);
    }
}
