using System.Runtime.InteropServices;

namespace HexFleet.Desktop;

/// <summary>
/// The system's requests that the game end (the kill command, a shutdown, Ctrl+C in the terminal), held back while this
/// lives and counted, so that the game's own thread closes the window as the player would: it saves, or asks where the
/// save cannot be written, in place of dropping what was played since the last save.
/// </summary>
public sealed class EndRequests : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int count;

    public EndRequests() => registrations = [Hold(PosixSignal.SIGTERM), Hold(PosixSignal.SIGINT)];

    /// <summary>Whether one has come since the last call.</summary>
    public bool Take() => Interlocked.Exchange(ref count, 0) > 0;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // On a thread of the runtime's.
    PosixSignalRegistration Hold(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            request =>
            {
                request.Cancel = true;
                Interlocked.Increment(ref count);
            }
        );
}
