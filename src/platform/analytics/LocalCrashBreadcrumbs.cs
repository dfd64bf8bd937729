/*
 * Appends each message to the journal as a one-property JSON object.
 */
using System.Text.Json.Nodes;

namespace Brimlet.Platform;

public sealed class LocalCrashBreadcrumbs(Journal journal) : ICrashBreadcrumbs
{
    public void Log(string message) => journal.Append(new JsonObject { ["message"] = message });
}
