namespace Brimlet.Engine;

/// <summary>
/// A change over time, linear and in game time unless told otherwise. It belongs to a node: it goes on while that is
/// inactive and dies with it. The object is its own id, and stays harmless after the tween has ended.
/// </summary>
public sealed partial class Tween
{
    private const int Forever = int.MaxValue;
    private readonly float _duration;
    private readonly Func<Action<float>?>? _begin;
    private Action<float>? _apply;
    private Action? _onStart;
    private Action? _onEnd;
    private Tween[] _parts = [];
    private Ease _ease;
    private double _elapsed;
    private int _passes = 1;
    private bool _pingPong;
    private bool _realTime;
    private bool _started;

    // begin runs when the delay is over, so that a tween sets out from where its target is by then.
    private Tween(Node? owner, float duration, Func<Action<float>?>? begin)
    {
        (Owner, _duration, _begin) = (owner, MathF.Max(0, duration), begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get => field && Owner is not { IsDestroyed: true }; private set; } = true;

    internal Node? Owner { get; }

    private double TimeLeft => ((double)_duration * _passes) - _elapsed;

    public Tween Ease(Ease ease) => Set(() => _ease = ease);

    public Tween Delay(float seconds) => SetWithParts(tween => tween._elapsed -= seconds);

    public Tween InRealTime() => SetWithParts(tween => tween._realTime = true);

    /// <summary>Plays from the start <paramref name="times"/> times in all, or without end.</summary>
    public Tween Loop(int times = Forever) => Set(() => _passes = times);

    /// <summary>Goes there and back <paramref name="times"/> times, or without end.</summary>
    public Tween PingPong(int times = Forever) => Set(() => (_pingPong, _passes) = (true, times == Forever ? Forever : times * 2));

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(() => _onStart += action);

    public Tween Then(Action? action) => Set(() => _onEnd += action);

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Cancel() => SetWithParts(tween => tween.IsRunning = false);

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        Array.ForEach(_parts, part => part.Complete());
        if (IsRunning)
        {
            _elapsed = double.MaxValue;
            Advance(0, 0);
        }
    }

    internal void Advance(float delta, float realDelta)
    {
        var step = _realTime ? realDelta : delta;
        _elapsed += step;
        if (_elapsed < -FrameClock.Slack || (step == 0 && TimeLeft > 0))
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
            _apply = _begin?.Invoke();
        }

        var ended = TimeLeft <= FrameClock.Slack;
        if (IsRunning)
        {
            _apply?.Invoke(_ease.Apply(ended ? (_pingPong ? 0 : 1) : Progress()));
        }

        if (ended && IsRunning)
        {
            IsRunning = false;
            _onEnd?.Invoke();
        }
    }

    private float Progress()
    {
        var passes = Math.Max(0, _elapsed) / Math.Max(_duration, FrameClock.Slack);
        var within = (float)(passes % 1);
        return _pingPong && passes % 2 >= 1 ? 1 - within : within;
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private Tween SetWithParts(Action<Tween> change)
    {
        change(this);
        Array.ForEach(_parts, part => part.SetWithParts(change));
        return this;
    }
}
