using System.Runtime.InteropServices;

namespace Pomvale.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations;
    volatile bool received;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => received = context.Cancel = true);
}
