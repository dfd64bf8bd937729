namespace Brimlet.Desktop;

/// <summary>Spaces frames evenly, asleep in between.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long _origin = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    private TimeSpan Now => clock.GetElapsedTime(_origin);

    /// <summary>The runtime's own sleep counts in whole milliseconds, which is too coarse for a frame.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>Forgets the time since the last frame, so that a pause does not reach the game as a stall.</summary>
    public void Restart() => _due = _lastFrame = Now;

    /// <summary>Waits until a frame is due and returns the seconds since the one before.</summary>
    public double AwaitFrame(int framesPerSecond)
    {
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        _due += TimeSpan.FromSeconds(1) / framesPerSecond;
        var now = Now;
        if (now < _due)
        {
            sleep(_due - now);
        }
        else
        {
            _due = now;
        }

        var before = _lastFrame;
        _lastFrame = Now;
        return (_lastFrame - before).TotalSeconds;
    }
}
