/*
 * Runs posted jobs on one background thread, in the order they were queued. Post adds to the
 * queue, and Run takes from it until Dispose has closed it and the remaining jobs are done. An
 * exception from a job goes to the failed callback on that same thread, and the next job follows.
 */
using System.Collections.Concurrent;

namespace Brimlet.Platform;

/// <summary>A worker with a thread of its own.</summary>
public sealed class ThreadWorker : IWorker
{
    private static readonly TimeSpan _longestShutdown = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Lock _closing = new();
    private readonly Thread _thread;

    public ThreadWorker(string name, Action<Exception> failed)
    {
        _thread = new Thread(() => Run(failed)) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>A job that comes after disposal is dropped.</summary>
    public void Post(Action job)
    {
        // Makes the check and the add one step; otherwise Dispose could close the queue between
        // them and Add would throw.
        lock (_closing)
        {
            if (!_jobs.IsAddingCompleted)
            {
                _jobs.Add(job);
            }
        }
    }

    public void Dispose()
    {
        lock (_closing)
        {
            _jobs.CompleteAdding();
        }

        // Waits outside the lock, since a queued job may itself call Post. Jobs that outlast the
        // three seconds do not keep the process alive, as the thread is a background one.
        _thread.Join(_longestShutdown);
    }

    private void Run(Action<Exception> failed)
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                failed(exception);
            }
        }
    }
}
