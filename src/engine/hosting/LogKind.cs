/*
 * Marks each log entry so that listeners can tell messages from failures.
 */
namespace Brimlet.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
