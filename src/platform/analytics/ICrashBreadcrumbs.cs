namespace Brimlet.Platform;

/// <summary>Notes that help to explain a later crash.</summary>
public interface ICrashBreadcrumbs
{
    void Log(string message);
}
