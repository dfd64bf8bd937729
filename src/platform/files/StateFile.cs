namespace Brimlet.Platform;

/// <summary>A <see cref="JsonFile{T}"/> written off the frame. Of the states that pile up behind a write, the newest is kept.</summary>
internal sealed class StateFile<T>(string path, IWorker worker, Action<string> warn) where T : class
{
    private readonly JsonFile<T> _file = new(path, warn);
    private T? _unwritten;

    public T? Read() => _file.Read();

    /// <summary>The caller must not change <paramref name="snapshot"/> afterwards.</summary>
    public void Save(T snapshot)
    {
        if (Interlocked.Exchange(ref _unwritten, snapshot) is null)
        {
            worker.Post(WriteNewest);
        }
    }

    private void WriteNewest()
    {
        if (Interlocked.Exchange(ref _unwritten, null) is { } newest)
        {
            _file.Write(newest);
        }
    }
}
