using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A program that the game is starting, a browser for a link perhaps: from the moment the system copies the game until
/// the copy runs the program, it shares every file the game has open, those closed on start among them.
/// </summary>
[SupportedOSPlatform("linux")]
sealed partial class ProgramBeingStarted : IDisposable
{
    readonly List<int> shared = [];

    /// <summary>Shares the game's open handles on a folder and the files in it, as the copy does.</summary>
    public ProgramBeingStarted(string folder)
    {
        var target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (var link in Directory.GetFileSystemEntries("/proc/self/fd"))
            if (
                new FileInfo(link).LinkTarget is { } opened
                && (opened == target || opened.StartsWith(target + "/", StringComparison.Ordinal))
                && int.TryParse(Path.GetFileName(link), out var handle)
            )
                shared.Add(Duplicate(handle));
        Assert.NotEmpty(shared);
        Assert.DoesNotContain(-1, shared);
    }

    public void Dispose()
    {
        foreach (var handle in shared)
            _ = Close(handle);
        shared.Clear();
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
