namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The disk refused a read or a write with an input/output error: a disk that is failing, or a network or removable one
/// that went away. Neither full nor read-only, and it may take the writes again later.
/// </summary>
public sealed class DiskErrorException(string message, Exception? inner = null) : IOException(message, inner)
{
    /// <summary>The system's number for an input/output error, the same on Linux and macOS.</summary>
    const int InputOutputError = 5;

    /// <summary>Whether a failure was the disk's own input/output error, told by SQLite or by the system to .NET.</summary>
    public static bool Tells(Exception failure) =>
        failure is DiskErrorException
        || (failure is IOException { HResult: InputOutputError } && !OperatingSystem.IsWindows());
}
