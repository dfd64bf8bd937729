namespace Brimlet.Engine;

/// <summary>A run's log: it passes every line to its listeners and keeps none.</summary>
public sealed class LogBook
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
