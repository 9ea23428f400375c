using System.Diagnostics;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A view of a folder, through the system's user file systems (FUSE), whose writes and flushes, or reads, fail with an
/// input/output error from <see cref="Fail"/> until <see cref="Recover"/>, as a disk that starts failing and comes back. Only where
/// the system lets this user mount one and the view's library (Debian's python3-fusepy) is there.
/// </summary>
[SupportedOSPlatform("linux")]
sealed class FailingDisk : IDisposable
{
    static readonly string Script = System.IO.Path.Combine(AppContext.BaseDirectory, "FailingDisk.py");

    static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!File.Exists("/dev/fuse") || !File.Exists("/usr/bin/fusermount"))
            return false;
        try
        {
            using var disk = new FailingDisk();
            return true;
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    readonly TempFolder under = new();
    readonly TempFolder view = new();
    readonly Process server;

    /// <param name="forgetful">
    /// Whether the view keeps what is written in memory until the file is flushed, as the system's cache of a disk does,
    /// for <see cref="Cut"/> to lose.
    /// </param>
    /// <param name="lockless">
    /// Whether the view refuses every lock of a part of a file (fcntl) with "no locks available", as a network disk
    /// whose server keeps no locks does.
    /// </param>
    public FailingDisk(bool forgetful = false, bool lockless = false)
    {
        server = Process.Start(
            new ProcessStartInfo(
                "/usr/bin/python3",
                [
                    Script,
                    under.Path,
                    view.Path,
                    FailMark,
                    .. forgetful ? ["forgetful"]
                    : lockless ? ["lockless"]
                    : Array.Empty<string>(),
                ]
            )
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        var waited = Stopwatch.StartNew();
        while (!IsMounted())
        {
            if (server.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                Unmount();
                throw new InvalidOperationException(
                    $"The failing disk could not be mounted: {server.StandardError.ReadToEnd()}"
                );
            }
            Thread.Sleep(20);
        }
    }

    public static bool CanBeMounted => Mountable.Value;

    /// <summary>The folder as the game sees it, through the view.</summary>
    public string Path => view.Path;

    /// <summary>The same folder as it lies on the disk, past the view.</summary>
    public string Under => under.Path;

    /// <summary>
    /// The names of what <see cref="Under"/> holds, in order, but for the view's own: a file removed while it is still
    /// open lies there under a hidden name of the view's until the view hears that it was closed, which may come a
    /// moment after the game closed it.
    /// </summary>
    public IEnumerable<string> Entries =>
        Directory
            .GetFileSystemEntries(Under)
            .Select(entry => System.IO.Path.GetFileName(entry))
            .Where(name => !name.StartsWith(RemovedWhileOpen, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>How the view names a file that was removed while it was still open.</summary>
    const string RemovedWhileOpen = ".fuse_hidden";

    string FailMark => under.Path + ".fail";

    /// <param name="what">
    /// What fails, in words apart: "read", "write" (writes, flushes and cuts, as by default), "flush" (flushes alone),
    /// "open" (of a file that is there), "over" (a rename over a file that is there),
    /// "folder-flush" (a flush of a folder's names), "chmod" (a change of a file's mode), "name=FILE" for that
    /// file alone, "bytes=FROM-TO" for what reaches into those bytes of it, as a bad sector does, and "error=NAME" for
    /// the error that it fails with, such as EROFS, in place of an input/output error, or "wait=SECONDS" for what is
    /// then slow to answer and does not fail. On a lockless view,
    /// the name of the error with which it refuses locks, such as "ENOLCK".
    /// </param>
    public void Fail(string what = "") => File.WriteAllText(FailMark, what);

    public void Recover() => File.Delete(FailMark);

    /// <summary>
    /// Tells the time of the named file's last change as that much earlier than it was, as a clock set back when it was
    /// changed would have stamped it.
    /// </summary>
    public void StampChangesEarlier(string name, TimeSpan by) =>
        Fail(FormattableString.Invariant($"ctime-back={by.TotalSeconds} name={name}"));

    /// <summary>
    /// As a power cut, on a forgetful view: what was written and not flushed is lost, and the view takes nothing more.
    /// What <see cref="Under"/> holds then is what the disk holds when the computer comes back.
    /// </summary>
    public void Cut() => Fail("cut");

    /// <summary>As <see cref="Cut"/>, once the disk has taken so many more changes: writes, flushes, new names.</summary>
    public void CutAfter(int changes) => Fail($"cut-after={changes}");

    /// <summary>As <see cref="Cut"/>, as a file is renamed to the name where no file has it, before it takes it.</summary>
    /// <param name="name">The name.</param>
    /// <param name="failing">What fails until then, as <see cref="Fail"/> takes it: only "over" does on a forgetful view.</param>
    public void CutRenamingTo(string name, string failing = "") => Fail($"{failing} cut-renaming-to={name}");

    /// <summary>Whether the view has been cut.</summary>
    public bool WasCut => File.Exists(CutMark);

    string CutMark => FailMark + ".cut";

    /// <summary>
    /// As a disk that another program fills: once the disk has taken so many more changes, it refuses what would take
    /// room, until <see cref="Recover"/>.
    /// </summary>
    public void FillAfter(int changes) => Fail($"full-after={changes}");

    /// <summary>Whether the view, filled, has refused anything.</summary>
    public bool WasFull => File.Exists(FullMark);

    string FullMark => FailMark + ".full";

    /// <summary>
    /// As a disk that goes away under the game, taken out or its network gone: the view leaves its path at once, and
    /// what is open through it is still served until it is closed. The path is then the empty folder beneath.
    /// </summary>
    public void Detach()
    {
        using var unmount = Process.Start("/usr/bin/fusermount", ["-u", "-z", view.Path]);
        unmount.WaitForExit();
    }

    bool IsMounted() =>
        File.ReadAllText("/proc/self/mounts").Contains($" {view.Path} ", StringComparison.Ordinal);

    void Unmount()
    {
        if (IsMounted())
            using (var unmount = Process.Start("/usr/bin/fusermount", ["-u", "-z", view.Path]))
                unmount.WaitForExit();
        if (!server.WaitForExit(5000))
            server.Kill();
        server.Dispose();
    }

    public void Dispose()
    {
        Recover();
        File.Delete(CutMark);
        File.Delete(FullMark);
        Unmount();
        view.Dispose();
        under.Dispose();
    }
}
