/*
 * Hands each message, with the engine method for its severity, to Write, which reads the current
 * world's option on every call. The caller's argument is evaluated even when the message is then
 * dropped.
 */
namespace Velkaro;

/// <summary>Logs in development builds only.</summary>
public static class VKDebugRQ
{
    public static bool IsDevelopmentBuild => World.Current.Options.IsDevelopmentBuild;

    public static void Log(object? message) => Write(Brimlet.Engine.Log.Info, message);

    public static void LogWarning(object? message) => Write(Brimlet.Engine.Log.Warning, message);

    public static void LogError(object? message) => Write(Brimlet.Engine.Log.Error, message);

    private static void Write(Action<object?> log, object? message)
    {
        if (IsDevelopmentBuild)
        {
            log(message);
        }
    }
}
