namespace Brimlet.Engine;

/// <summary>Writes to the current run's log, from any thread.</summary>
public static class Log
{
    public static void Info(object? message) => Write(message, LogKind.Log);

    public static void Warning(object? message) => Write(message, LogKind.Warning);

    public static void Error(object? message) => Write(message, LogKind.Error);

    /// <summary>An exception that nobody expected. The driver fails a test on one.</summary>
    public static void Exception(Exception exception) =>
        World.Current.Log.Write(
            new LogEntry($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogKind.Exception));

    private static void Write(object? message, LogKind kind) =>
        World.Current.Log.Write(new LogEntry(message?.ToString() ?? "Null", "", kind));
}
