namespace Brimlet;

/// <summary>Keeps a run from ending before its records are on the disk.</summary>
public sealed class PendingWrites : IDisposable
{
    private static readonly TimeSpan _longestWait = TimeSpan.FromSeconds(5);
    private readonly List<RecordWriter> _writers = [];

    public static PendingWrites Current => World.Current.Find<PendingWrites>() ?? World.Current.Provide(new PendingWrites());

    public void Watch(RecordWriter writer) => _writers.Add(writer);

    /// <summary>Blocks until every write asked for so far has ended, or for a few seconds at most.</summary>
    public void Wait()
    {
        if (!Task.WaitAll([.. _writers.Select(writer => writer.Written)], _longestWait))
        {
            Log.Error($"The player's data was still being written after {_longestWait.TotalSeconds} seconds.");
        }
    }

    public void Dispose() => Wait();
}
