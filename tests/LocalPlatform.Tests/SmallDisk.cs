using System.Diagnostics;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A disk of its own of a few megabytes, for a folder that the test fills. Only the administrator can make one, or an
/// ordinary user in a user namespace of their own, which the whole test run must then be in: reached from outside,
/// through the namespace's /proc/PID/root, SQLite resolves the link back to the folder under the disk.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class SmallDisk : IDisposable
{
    const string FillerName = "filler";
    const int ChunkBytes = 4096;

    static readonly Lazy<bool> Makeable = new(() =>
    {
        if (!AnotherUser.CanBeActed)
            return false;
        using var folder = new TempFolder();
        return Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder.Path)
            && Run("umount", folder.Path);
    });

    readonly TempFolder folder = new();

    /// <param name="files">The most files and folders that the disk holds, its own top folder among them.</param>
    public SmallDisk(int? files = null)
    {
        var most = files is { } count ? $",nr_inodes={count}" : "";
        Assert.True(Run("mount", "-t", "tmpfs", "-o", $"size=4m,mode=0700{most}", "tmpfs", folder.Path));
    }

    public static bool CanBeMade => Makeable.Value;

    public string Path => folder.Path;

    /// <summary>Takes the room that is left, with a file of its own, but for so many bytes.</summary>
    public void Fill(int roomLeft = 0)
    {
        using var filler = File.Create(folder[FillerName]);
        var chunk = new byte[ChunkBytes];
        try
        {
            while (true)
            {
                filler.Write(chunk);
                filler.Flush();
            }
        }
        catch (IOException) { }
        filler.SetLength(filler.Length - roomLeft);
    }

    /// <summary>
    /// Takes every file that the disk may still hold, but for so many, with empty ones of its own, and leaves its bytes
    /// free.
    /// </summary>
    public void FillWithFiles(int filesLeft = 0)
    {
        var count = 0;
        try
        {
            for (; ; count++)
                File.Create(folder[$"{FillerName}-{count}"]).Dispose();
        }
        catch (IOException) { }
        for (var left = 0; left < filesLeft; left++)
            File.Delete(folder[$"{FillerName}-{count - 1 - left}"]);
    }

    public void MakeRoom()
    {
        foreach (var filler in Directory.GetFiles(folder.Path, FillerName + "*"))
            File.Delete(filler);
    }

    /// <summary>
    /// Takes every write from now on, or none. The mount is made read-only, not the disk under it, which a user
    /// namespace may not remount.
    /// </summary>
    public void Writable(bool writable) =>
        Assert.True(Run("mount", "-o", writable ? "remount,bind,rw" : "remount,bind,ro", folder.Path));

    public void Dispose()
    {
        // A file closed a moment ago may keep it busy still: it is then taken away once that is over.
        if (!Run("umount", folder.Path))
            Run("umount", "--lazy", folder.Path);
        folder.Dispose();
    }

    static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
        )!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
