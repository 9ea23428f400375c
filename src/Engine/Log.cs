using Microsoft.Extensions.Logging;

namespace SkilletStreet.Engine;

/// <summary>The current world's log. An error fails a test or a workshop run.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Logger.LogInformation("{Message}", message);

    public static void Warn(string message) => World.Current.Logger.LogWarning("{Message}", message);

    public static void Error(string message) => World.Current.ReportError(message);

    public static void Error(Exception fault) => Error(fault.ToString());
}
