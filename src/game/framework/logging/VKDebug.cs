namespace Velkaro;

/// <summary>Logs in every build.</summary>
public static class VKDebug
{
    public static void Log(object? log) => Brimlet.Engine.Log.Info(log);

    public static void LogWarning(object? log) => Brimlet.Engine.Log.Warning(log);

    public static void LogError(object? context, object? log) => ObjLogError(context, context, log);

    /// <summary>An error line that names what it is about where an exception would have its stack trace.</summary>
    public static void ObjLogError(object? obj, object? context, object? log) =>
        World.Current.Log.Write(new LogEntry($"{log}", $"{context ?? obj}", LogKind.Error));
}
