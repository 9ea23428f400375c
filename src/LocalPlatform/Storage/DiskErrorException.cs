namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The disk refused a read or a write with an input/output error, or one that tells it gone: a disk that is failing, or a
/// network or removable one that went away. Neither full nor read-only, and it may take the writes again later.
/// </summary>
public sealed class DiskErrorException(string message, Exception? inner = null) : IOException(message, inner)
{
    /// <summary>The system's number for an input/output error, the same on Linux and macOS.</summary>
    const int InputOutputError = 5;

    /// <summary>
    /// The system's numbers, on Linux, for a disk that went away as a program uses it: a network disk whose server no
    /// longer knows the file (ESTALE) or answers too late (ETIMEDOUT), a user-space disk whose program ended (ENOTCONN),
    /// and a removable disk taken out (ENODEV, ENXIO).
    /// </summary>
    static readonly int[] GoneOnLinux = [116, 110, 107, 19, 6];

    /// <inheritdoc cref="GoneOnLinux"/>
    static readonly int[] GoneOnMacOS = [70, 60, 57, 19, 6];

    /// <summary>Whether a failure was the disk's own input/output error, told by SQLite or by the system to .NET.</summary>
    public static bool Tells(Exception failure) =>
        failure is DiskErrorException || (failure is IOException { HResult: var error } && IsTheDisks(error));

    /// <summary>
    /// Whether the system's number tells the disk's own error, of a disk that is failing or went away, which is neither full
    /// nor read-only. Windows numbers its errors otherwise.
    /// </summary>
    public static bool IsTheDisks(int error) =>
        error == InputOutputError && !OperatingSystem.IsWindows()
        || OperatingSystem.IsLinux() && GoneOnLinux.Contains(error)
        || OperatingSystem.IsMacOS() && GoneOnMacOS.Contains(error);
}
