namespace Velkaro;

/// <summary>Carries work from the ad service's thread to the main thread, in the order it came.</summary>
internal sealed class AdEventQueue
{
    private readonly List<Action?> _actions = [];
    private volatile bool _empty = true;

    /// <summary>Also guards whatever else the two threads share.</summary>
    public Lock Lock { get; } = new();

    public void Add(Action? action)
    {
        lock (Lock)
        {
            _actions.Add(action);
            _empty = false;
        }
    }

    /// <summary>Runs what has been queued. Whatever that queues waits for the next call.</summary>
    public void Drain()
    {
        if (_empty)
        {
            return;
        }

        Action?[] due;
        lock (Lock)
        {
            due = [.. _actions];
            _actions.Clear();
            _empty = true;
        }

        // A caller's faulty handler must not cost the "closed" notification behind it, which restarts time.
        foreach (var action in due)
        {
            Guard.Run(action);
        }
    }
}
