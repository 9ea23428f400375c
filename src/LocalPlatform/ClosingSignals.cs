using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The signals with which the system or a terminal asks the game to end. Each closes it as its window's cross does,
/// so that the save takes its last writes and its backup.
/// </summary>
public sealed class ClosingSignals : IDisposable
{
    /// <summary>
    /// SIGXCPU, of the same number on Linux and macOS: the game has used the processor time that a limit allows it
    /// (ulimit -t), and the system ends it, by default at once, and for good once it reaches the hard limit.
    /// </summary>
    const PosixSignal OutOfTime = (PosixSignal)24;

    /// <summary>
    /// SIGUSR1 and SIGUSR2, which mean nothing to the game but which a script or a tool may send to whatever it takes
    /// for its own program. Their numbers differ between Linux and macOS.
    /// </summary>
    static readonly PosixSignal[] UsersOwn =
        OperatingSystem.IsMacOS() ? [(PosixSignal)30, (PosixSignal)31]
        : OperatingSystem.IsWindows() ? []
        : [(PosixSignal)10, (PosixSignal)12];

    /// <summary>
    /// Ctrl+C, the terminal's Ctrl+\ (SIGQUIT), the system's shut-down, the terminal that started the game closed or
    /// its session ended, a limit on its processor time reached, and the signals of the user's own. Each of them
    /// otherwise ends the game at once, with its last writes in the save's log and no closing backup.
    /// </summary>
    static readonly PosixSignal[] Caught =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGQUIT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
        OutOfTime,
        .. UsersOwn,
    ];

    readonly PosixSignalRegistration[] registrations;
    readonly Lock closing = new();
    Action? close;
    bool asked;

    /// <summary>
    /// Caught from now on. A signal that comes before there is a game to close, while it starts, waits for
    /// <see cref="CloseWith"/>: the start finishes, and the game closes at once.
    /// </summary>
    public ClosingSignals() =>
        registrations = [
            .. Caught.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        if (signal == OutOfTime)
                            Terminal.Tell(
                                "Skillet Street has used the processor time that the system allows it (ulimit -t), and closes."
                            );
                        Close();
                    }
                )
            ),
        ];

    public ClosingSignals(Action close)
        : this() => CloseWith(close);

    /// <summary>What a signal does from now on; done at once if one has come already.</summary>
    public void CloseWith(Action close)
    {
        bool already;
        lock (closing)
            (this.close, already) = (close, asked);
        if (already)
            close();
    }

    void Close()
    {
        Action? now;
        lock (closing)
        {
            asked = true;
            now = close;
        }
        now?.Invoke();
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
