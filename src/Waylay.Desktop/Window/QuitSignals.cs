using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to end into an orderly quit, with its save.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    bool arrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Arrived => Volatile.Read(ref arrived);

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    // A second signal takes its usual course, so that a game that hangs can still be ended.
    void Receive(PosixSignalContext context) => context.Cancel = !Interlocked.Exchange(ref arrived, true);
}
