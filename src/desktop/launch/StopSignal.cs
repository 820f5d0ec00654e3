using System.Runtime.InteropServices;

namespace EightSeats.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request, so that settings and the database are closed properly.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly ManualResetEventSlim raised = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignal() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise)];

    public bool IsRaised => raised.IsSet;

    /// <returns>False when the time ran out first.</returns>
    public bool Wait(TimeSpan time) => raised.Wait(time);

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext signal)
    {
        // A second signal is let through, in case the polite way is stuck.
        signal.Cancel = !IsRaised;
        raised.Set();
    }
}
