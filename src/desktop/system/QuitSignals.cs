using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Makes Ctrl+C, a kill and a closed terminal quit as the close button does; the runtime would skip the quit hooks.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // An event, rather than a flag, also wakes a game that is asleep because it is minimised.
    private static unsafe void RequestQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
