using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The signals with which the system or a terminal asks the game to end. Each closes it as its window's cross does,
/// so that the save takes its last writes and its backup.
/// </summary>
public sealed class ClosingSignals : IDisposable
{
    /// <summary>Ctrl+C, the system's shut-down, and the terminal that started the game closed or its session ended.</summary>
    static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;

    public ClosingSignals(Action close) =>
        registrations = [
            .. Caught.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        close();
                    }
                )
            ),
        ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
