using System.Runtime.InteropServices;

namespace Brasswick.Desktop.Services;

/// <summary>Turns a request to terminate into a flag, so that the game can save before it goes.</summary>
internal sealed class TerminationSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public TerminationSignals() =>
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl+C ends a game that no longer answers.
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
