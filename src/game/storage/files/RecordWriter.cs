namespace Brimlet;

/// <summary>Runs one record's writes off the main thread, one at a time. Only the newest waiting text is written.</summary>
/// <param name="write">Writes a text and says whether it got through.</param>
public sealed class RecordWriter(Func<string, bool> write)
{
    private readonly Lock _gate = new();
    private string? _waiting;
    private bool isSaving;

    /// <summary>Ends when everything asked for so far is done, and says whether the newest text reached the disk.</summary>
    public Task<bool> Written { get; private set; } = Task.FromResult(true);

    public void Request(string json)
    {
        lock (_gate)
        {
            _waiting = json;
            if (!isSaving)
            {
                isSaving = true;

                // A thread of its own: the quit waits for it, and must not depend on a busy pool.
                Written = Task.Factory.StartNew(Drain, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
    }

    private bool Drain()
    {
        var succeeded = true;
        while (TakeWaiting() is { } json)
        {
            succeeded = write(json);
        }

        return succeeded;
    }

    private string? TakeWaiting()
    {
        lock (_gate)
        {
            (var json, _waiting) = (_waiting, null);
            isSaving = json is not null;
            return json;
        }
    }
}
