namespace Brimlet.Platform;

/// <summary>Runs a service's jobs one at a time, in the order they came. Disposing it waits for those that are queued.</summary>
public interface IWorker : IDisposable
{
    void Post(Action job);
}
