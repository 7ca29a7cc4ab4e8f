using System.Runtime.InteropServices;

namespace Pomvale.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations;
    volatile bool received;
    volatile bool isPlaying;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>
    /// From now on a signal waits for the game to save. Before, nothing has been played that a save could keep, and
    /// a start held up by the disk must still end when asked, so a signal ends the process at once.
    /// </summary>
    public void SaveFirst() => isPlaying = true;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                if (!isPlaying)
                    Environment.Exit(0);
                received = context.Cancel = true;
            }
        );
}
