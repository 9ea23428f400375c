using Microsoft.Extensions.Logging;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The game's log as a file of bounded size. Warnings and errors also go to the terminal.</summary>
/// <param name="besideTheFrames">
/// Whether the lines are written on a thread of their own (<see cref="LinesBeside"/>), as the game's are, so that the
/// frame that logs never waits for the disk; until the logger is disposed, a line may then not yet be in the file.
/// </param>
public sealed class FileLogger : ILogger, IDisposable
{
    readonly RollingFile file;
    readonly TimeProvider time;
    readonly LinesBeside? beside;

    public FileLogger(string folder, TimeProvider time, bool besideTheFrames = false)
    {
        file = new(Path.Combine(folder, DataFolder.LogName));
        this.time = time;
        beside = besideTheFrames ? new(file) : null;
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{time.GetLocalNow():s} {logLevel}: {formatter(state, exception)}";
        if (beside is not null)
            beside.WriteLine(line);
        else
            file.WriteLine(line);
        if (logLevel >= LogLevel.Warning)
            Terminal.Tell(line);
    }

    public void Dispose() => beside?.Dispose();
}
