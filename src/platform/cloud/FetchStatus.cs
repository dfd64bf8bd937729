/*
 * Tells how a configuration fetch ended; LocalRemoteConfig turns read errors into Failure.
 */
namespace Brimlet.Platform;

public enum FetchStatus
{
    Success,
    Failure,
}
