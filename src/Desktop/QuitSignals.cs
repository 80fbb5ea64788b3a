using System.Runtime.InteropServices;
using Desktop.Sdl;

namespace Desktop;

/// <summary>Turns the signals that end a process into an orderly quit. Under .NET they never reach SDL by themselves.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CompositeDisposable _registrations = [];
    volatile bool _wasReceived;

    public QuitSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            _registrations.Add(PosixSignalRegistration.Create(signal, Receive));
    }

    public bool WasReceived => _wasReceived;

    public void Dispose() => _registrations.Dispose();

    void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasReceived = true;
        EventPump.Wake();
    }
}
