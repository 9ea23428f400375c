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
    /// The other signals that by default end a program at once and that come from outside it, not from a fault of its
    /// own: SIGUSR1 and SIGUSR2, which mean nothing to the game but which a script or a tool may send to whatever it
    /// takes for its own program, SIGALRM, SIGVTALRM and SIGPROF, the alarms of a timer, and on Linux SIGIO, SIGPWR, which
    /// tells of a power supply that fails, and SIGSTKFLT. Their numbers differ between Linux and macOS; the runtime's
    /// own, real-time ones, and those of a fault, such as SIGSEGV or SIGSYS, are left alone.
    /// </summary>
    static readonly PosixSignal[] OtherwiseEnding =
        OperatingSystem.IsMacOS() ? [.. new[] { 30, 31, 14, 26, 27 }.Select(number => (PosixSignal)number)]
        : OperatingSystem.IsWindows() ? []
        : [.. new[] { 10, 12, 14, 26, 27, 29, 30, 16 }.Select(number => (PosixSignal)number)];

    /// <summary>
    /// Ctrl+C, the terminal's Ctrl+\ (SIGQUIT), the system's shut-down, the terminal that started the game closed or
    /// its session ended, a limit on its processor time reached, and the others that would end the game at once, with
    /// its last writes in the save's log and no closing backup.
    /// </summary>
    static readonly PosixSignal[] Caught =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGQUIT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
        OutOfTime,
        .. OtherwiseEnding,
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
