namespace Brimlet.Platform;

/// <summary>A worker that uses its caller's thread, so that a run repeats exactly. For one thread only.</summary>
public sealed class InlineWorker : IWorker
{
    private readonly Queue<Action> _jobs = new();
    private bool _running;

    /// <summary>A job posted by another job waits for it to end, as it would on a thread.</summary>
    public void Post(Action job)
    {
        _jobs.Enqueue(job);
        if (_running)
        {
            return;
        }

        _running = true;
        try
        {
            while (_jobs.TryDequeue(out var next))
            {
                next();
            }
        }
        finally
        {
            _running = false;
        }
    }

    public void Dispose() => _jobs.Clear();
}
