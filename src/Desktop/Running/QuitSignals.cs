using System.Runtime.InteropServices;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request that the frame loop grants, so that the game can save.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl+C ends a game that hangs.
        context.Cancel = !(hasArrived && context.Signal == PosixSignal.SIGINT);
        hasArrived = true;
    }
}
