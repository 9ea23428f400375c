using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A user who is not the one that runs the tests, for files that belong to someone else. Only the administrator can
/// give a file away, or look at the disk with another user's rights; and Linux lets a thread of its own do so.
/// </summary>
[SupportedOSPlatform("linux")]
static partial class AnotherUser
{
    const int Administrator = 0;
    const int Nobody = 65534;

    // Fields of a status's "Uid:" line, after its name.
    const int RealUser = 1;
    const int FileUser = 4;

    public static bool CanBeActed => GetEffectiveUser() == Administrator;

    /// <summary>Gives a file or folder to the user who runs the tests, or takes it from them.</summary>
    public static void Own(string path, bool byAnother)
    {
        var user = byAnother ? Administrator : Nobody;
        Assert.Equal(0, ChangeOwner(path, user, user));
    }

    /// <summary>Runs on this thread as nobody, who owns the files given away by <see cref="Own"/> to no other.</summary>
    public static T Act<T>(Func<T> action)
    {
        _ = SetFileGroup(Nobody);
        _ = SetFileUser(Nobody);
        try
        {
            return action();
        }
        finally
        {
            _ = SetFileUser(Administrator);
            _ = SetFileGroup(Administrator);
            AwaitNoThreadActingAsNobody();
        }
    }

    /// <summary>
    /// Waits for every thread that began while this one acted as nobody, and so acts as nobody too, to end: the thread
    /// pool grows from the thread that asks it for work, and a worker that began here kept nobody's rights for whatever
    /// ran on it afterwards, another test's backup of its save perhaps, which its own folder then refused. An idle worker
    /// ends within some twenty seconds.
    /// </summary>
    static void AwaitNoThreadActingAsNobody()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (ThreadsActingAsNobody() > 0 && DateTime.UtcNow < until)
            Thread.Sleep(50);
    }

    static int ThreadsActingAsNobody() =>
        Directory.EnumerateDirectories("/proc/self/task").Count(thread => FileUserOf(thread) == Nobody);

    /// <summary>
    /// Waits, a few seconds at most, for the programs that nobody runs to end: those of a test before may still be ending
    /// as the next starts, loaded machines taking longer, and their threads count against a limit on nobody's processes
    /// that the next sets, which then cannot even start the program.
    /// </summary>
    public static void AwaitTheEndOfTheirPrograms()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (ProgramsOfNobody() > 0 && DateTime.UtcNow < until)
            Thread.Sleep(20);
    }

    static int ProgramsOfNobody() =>
        Directory
            .EnumerateDirectories("/proc")
            .Where(folder => int.TryParse(Path.GetFileName(folder), out _))
            .Count(folder => RealUserOf(folder) == Nobody);

    static int? RealUserOf(string process) => UserOf(process, RealUser);

    /// <summary>The user whose rights a thread has on the disk.</summary>
    static int? FileUserOf(string thread) => UserOf(thread, FileUser);

    /// <summary>One of the four user ids on the "Uid:" line of a process's or thread's status: real, effective, saved
    /// and the one it has on the disk.</summary>
    static int? UserOf(string process, int field)
    {
        try
        {
            return
                File.ReadLines(Path.Combine(process, "status"))
                    .FirstOrDefault(line => line.StartsWith("Uid:", StringComparison.Ordinal))
                    ?.Split('\t', StringSplitOptions.RemoveEmptyEntries)[field]
                    is { } user
                ? int.Parse(user, CultureInfo.InvariantCulture)
                : null;
        }
        catch (Exception ended) when (ended is IOException or UnauthorizedAccessException)
        {
            // It ended as it was read.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial int GetEffectiveUser();

    [LibraryImport("libc", EntryPoint = "setfsuid")]
    private static partial int SetFileUser(int user);

    [LibraryImport("libc", EntryPoint = "setfsgid")]
    private static partial int SetFileGroup(int group);

    [LibraryImport("libc", EntryPoint = "chown", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ChangeOwner(string path, int user, int group);
}
