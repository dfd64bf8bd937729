using System.Runtime.InteropServices;

namespace Brimlet.Desktop;

/// <summary>Catches Ctrl+C, a kill and a closed terminal, on which the runtime would end without the quit hooks.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _hasArrived;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Catch));

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private unsafe void Catch(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _hasArrived = true;

        // A minimised game sleeps until its next event.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
