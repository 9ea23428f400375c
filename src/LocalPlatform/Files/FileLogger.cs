using Microsoft.Extensions.Logging;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The game's log as a file of bounded size. Warnings and errors also go to the terminal.</summary>
public sealed class FileLogger(string folder, TimeProvider time) : ILogger
{
    readonly RollingFile file = new(Path.Combine(folder, DataFolder.LogName));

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
        file.WriteLine(line);
        if (logLevel >= LogLevel.Warning)
            Terminal.Tell(line);
    }
}
