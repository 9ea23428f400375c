namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A data folder that is gone after the test.</summary>
sealed class TempFolder : IDisposable
{
    const string Memory = "/dev/shm";

    public TempFolder()
        : this(null) { }

    TempFolder(string? parent) =>
        Path =
            parent is not null && OperatingSystem.IsLinux()
                ? Directory
                    .CreateDirectory(
                        System.IO.Path.Combine(parent, $"skillet-{Guid.NewGuid():N}"),
                        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                    )
                    .FullName
                : Directory.CreateTempSubdirectory("skillet-").FullName;

    public string Path { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// One in the system's memory, where Linux keeps such a folder, whose flushes wait for no disk: a frame that
    /// waits there waits for the game, where on a disk that other work shares it waited for that work as well.
    /// </summary>
    public static TempFolder InMemory() =>
        new(OperatingSystem.IsLinux() && Directory.Exists(Memory) ? Memory : null);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
