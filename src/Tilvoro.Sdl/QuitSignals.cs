using System.Runtime.InteropServices;

namespace Tilvoro.Sdl;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly quit. A second one ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly Action wake;
    private volatile bool wereRaised;

    /// <param name="wake">Brings on a frame, so that a sleeping screen hears the quit.</param>
    public QuitSignals(Action wake)
    {
        this.wake = wake;
        registrations =
            [PosixSignalRegistration.Create(PosixSignal.SIGINT, Note), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note)];
    }

    public bool WereRaised => wereRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext signal)
    {
        signal.Cancel = !wereRaised;
        wereRaised = true;
        wake();
    }
}
