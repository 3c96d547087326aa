using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>
/// Turns Ctrl-C and the system's requests to stop into a wish that the game loop can honour in order, and starts the
/// deadline by which it must have.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals(QuitDeadline deadline) => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
        {
            (received, context.Cancel) = (true, true);
            deadline.Start();

            // Windows ends the process once this returns when the console that it is attached to is closed.
            if (OperatingSystem.IsWindows()) deadline.AwaitEnd();
        }));

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
