using System.Runtime.InteropServices;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The few calls of Linux and macOS for which .NET has no way: it opens no folder.</summary>
static partial class CLibrary
{
    const string Name = "libc";

    public const int ReadOnly = 0;

    /// <summary>Not handed on to the programs that the game starts, a browser for a link among them.</summary>
    public static int ClosedOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    [LibraryImport(
        Name,
        EntryPoint = "open",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    public static partial int Open(string path, int flags);

    [LibraryImport(Name, EntryPoint = "geteuid")]
    public static partial int EffectiveUser();

    [LibraryImport(Name, EntryPoint = "write")]
    public static partial nint Write(int handle, byte[] bytes, nint count);

    /// <summary>Reads from a place in a file without moving the handle's own place in it.</summary>
    [LibraryImport(Name, EntryPoint = "pread", SetLastError = true)]
    public static partial nint ReadAt(int handle, byte[] bytes, nint count, long offset);

    [LibraryImport(Name, EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(int handle);

    [LibraryImport(Name, EntryPoint = "flock", SetLastError = true)]
    public static partial int Lock(int handle, int operation);

    /// <summary>What the system does with a signal from now on; returns what it did until now.</summary>
    [LibraryImport(Name, EntryPoint = "signal")]
    public static partial nint SetSignalAction(int signal, nint action);

    /// <summary>A limit of the system on the game, in force and at most.</summary>
    [LibraryImport(Name, EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, [Out] ulong[] limits);

    /// <summary>A limit of the system on the game, in force or at most; or null where there is none.</summary>
    public static long? Limit(int resource, bool atMost = false)
    {
        // The limit in force, then the one to which it may be raised. No limit reads as the largest number.
        var limits = new ulong[2];
        if (GetLimit(resource, limits) != 0)
            return null;
        var limit = limits[atMost ? 1 : 0];
        return limit < long.MaxValue ? (long)limit : null;
    }

    [LibraryImport(Name, EntryPoint = "sigemptyset")]
    public static partial int EmptySignals([Out] byte[] signals);

    [LibraryImport(Name, EntryPoint = "sigaddset")]
    public static partial int AddSignal(byte[] signals, int signal);

    /// <summary>Blocks or lets through signals on the calling thread alone.</summary>
    [LibraryImport(Name, EntryPoint = "pthread_sigmask")]
    public static partial int MaskSignals(int how, byte[] signals, [Out] byte[]? before);

    /// <summary>Sets the permissions that the files and folders made from now on lack; returns those that they lacked.</summary>
    [LibraryImport(Name, EntryPoint = "umask")]
    public static partial uint SetCreationMask(uint mask);

    /// <summary>What the system records of a file, written into a record of 256 bytes, the same on every processor.</summary>
    [LibraryImport(
        Name,
        EntryPoint = "statx",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Describe(int folder, string path, int flags, uint wanted, [Out] byte[] record);

    /// <summary>
    /// Whether the open file is a device, which can be read from anywhere in it as a file can, as /dev/null can. Only
    /// Linux is asked; elsewhere none is found.
    /// </summary>
    public static bool IsDevice(int handle)
    {
        const int TheHandleItself = 0x1000;
        const uint TheKind = 1;
        const int KindAt = 28;
        const int Kinds = 0xF000,
            CharacterDevice = 0x2000,
            BlockDevice = 0x6000;
        if (!OperatingSystem.IsLinux())
            return false;
        var record = new byte[256];
        if (Describe(handle, "", TheHandleItself, TheKind, record) != 0)
            return false;
        var kind = BitConverter.ToUInt16(record, KindAt) & Kinds;
        return kind is CharacterDevice or BlockDevice;
    }

    /// <summary>What the system counts of the disk that holds a path, written into a record of 11 numbers and spares.</summary>
    [LibraryImport(
        Name,
        EntryPoint = "statvfs",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int CountDisk(string path, [Out] ulong[] record);

    /// <summary>
    /// Whether the disk that holds the path has blocks left for an ordinary user, but room for fewer files than so
    /// many: nearly every entry of its table of files is taken, as on a disk of many small files. Only 64-bit Linux is
    /// asked, where the numbers are those of 64 bits; and a disk that counts no files (some keep no table of them) is
    /// never found so.
    /// </summary>
    public static bool HoldsFewerFilesThan(string path, int files)
    {
        const int BlocksLeft = 4,
            Files = 5,
            FilesLeft = 7;
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return false;
        var record = new ulong[16];
        return CountDisk(path, record) == 0
            && record[Files] > 0
            && record[FilesLeft] < (ulong)files
            && record[BlocksLeft] > 0;
    }

    /// <summary>
    /// Whether the file at the path has names in other folders too, or beside it: hard links, which share its mode. Only
    /// Linux is asked; elsewhere none is found.
    /// </summary>
    public static bool HasOtherNames(string path)
    {
        const uint TheNames = 4;
        const int NamesAt = 16;
        return Describe(path, TheNames) is { } record && BitConverter.ToUInt32(record, NamesAt) > 1;
    }

    /// <summary>
    /// When the system last changed what it records of the file, or of the link, at the path, which a rename does too,
    /// in nanoseconds; null where it cannot say. Only Linux is asked.
    /// </summary>
    public static long? ChangedAt(string path)
    {
        const uint TheChange = 0x80;
        const int ChangeAt = 96;
        const long NanosecondsPerSecond = 1_000_000_000;
        return Describe(path, TheChange) is { } record
            ? BitConverter.ToInt64(record, ChangeAt) * NanosecondsPerSecond
                + BitConverter.ToUInt32(record, ChangeAt + sizeof(long))
            : null;
    }

    /// <summary>
    /// Whether the system marks the file as one that no one may change, or that may only be added to (chattr +i, +a),
    /// so that it refuses to write it even to the administrator; Linux alone is asked.
    /// </summary>
    public static bool IsMarkedUnchangeable(string path) => HasMark(path, Unchangeable | AddedToAlone);

    /// <summary>
    /// Whether the system marks the file as one that no one may change (chattr +i), not even through a handle that was
    /// open before the mark; Linux alone is asked.
    /// </summary>
    public static bool IsMarkedNotToBeChanged(string path) => HasMark(path, Unchangeable);

    const ulong Unchangeable = 0x10;
    const ulong AddedToAlone = 0x20;

    static bool HasMark(string path, ulong marks)
    {
        const int AttributesAt = 8;
        return Describe(path, 0) is { } record && (BitConverter.ToUInt64(record, AttributesAt) & marks) != 0;
    }

    /// <summary>
    /// The user who owns the file or folder at the path, or the link itself where it is one; null where the system cannot
    /// say. Only Linux is asked.
    /// </summary>
    public static uint? OwnerOf(string path)
    {
        const uint TheUser = 8;
        const int UserAt = 20;
        return Describe(path, TheUser) is { } record ? BitConverter.ToUInt32(record, UserAt) : null;
    }

    /// <summary>What the system records of the file or link at the path, not followed; null where Linux is not asked.</summary>
    /// <param name="wanted">Which of the records' parts are asked for.</param>
    static byte[]? Describe(string path, uint wanted)
    {
        const int InTheCurrentFolder = -100;
        const int NotFollowed = 0x100;
        if (!OperatingSystem.IsLinux())
            return null;
        var record = new byte[256];
        return Describe(InTheCurrentFolder, path, NotFollowed, wanted, record) == 0 ? record : null;
    }

    [LibraryImport(Name, EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeHandle handle, int command, byte[] record);

    /// <summary>
    /// The system's words where the disk that holds the open file refuses to lock a part of it (fcntl), as a network disk
    /// whose server keeps no locks does: SQLite locks its files so, and cannot open the save there. A lock that another
    /// program holds is no refusal. Null where the lock is taken and let go of again, or 64-bit Linux is not asked.
    /// </summary>
    /// <param name="handle">A handle open for reading.</param>
    public static string? LocksRefused(SafeHandle handle)
    {
        const int SetLock = 6;
        const short ReadLock = 0,
            NoLock = 2;
        const int HeldElsewhere = 11,
            Forbidden = 13;
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;
        // The system's record of a lock, of 32 bytes on every 64-bit processor: its kind first, from the file's start
        // to its end as the rest is zero.
        var record = new byte[32];
        BitConverter.TryWriteBytes(record, ReadLock);
        if (Control(handle, SetLock, record) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is HeldElsewhere or Forbidden ? null : Marshal.GetPInvokeErrorMessage(error);
        }
        BitConverter.TryWriteBytes(record, NoLock);
        _ = Control(handle, SetLock, record);
        return null;
    }

    /// <summary>
    /// The system's words where the disk that holds the open file refuses to flush it (fsync), as some network and
    /// user-space disks do: SQLite flushes its files so, and cannot write the save there. A disk that fails, or is full
    /// or read-only, has words of its own. Null where the file is flushed, or Linux is not asked.
    /// </summary>
    public static string? FlushesRefused(SafeHandle handle)
    {
        if (!OperatingSystem.IsLinux() || SyncHandle(handle) == 0)
            return null;
        var error = Marshal.GetLastPInvokeError();
        return IsFlushRefusal(error) ? Marshal.GetPInvokeErrorMessage(error) : null;
    }

    /// <summary>
    /// Whether a flush failed for it is not valid or not done on that disk, where nothing failed to reach the disk. Only
    /// Linux's numbers are known.
    /// </summary>
    public static bool IsFlushRefusal(int error)
    {
        const int Invalid = 22,
            NotImplemented = 38,
            NotSupported = 95;
        return OperatingSystem.IsLinux() && error is Invalid or NotImplemented or NotSupported;
    }

    [LibraryImport(Name, EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncHandle(SafeHandle handle);

    [LibraryImport(Name, EntryPoint = "close")]
    public static partial int Close(int handle);

    [LibraryImport(Name, EntryPoint = "getuid")]
    public static partial uint GetUser();

    /// <summary>
    /// The user whom the system checks this thread's use of files against, the program's own as a rule; null where Linux
    /// is not asked. A user that is none changes nothing, and the call tells the one before.
    /// </summary>
    public static uint? FileUser() => OperatingSystem.IsLinux() ? (uint)SetFileUser(NoUser) : null;

    const int NoUser = -1;

    [LibraryImport(Name, EntryPoint = "setfsuid")]
    private static partial int SetFileUser(int user);

    /// <summary>The system's record of a user, written into a record and a buffer for its texts.</summary>
    /// <returns>0, or the error; <paramref name="found"/> is zero when there is no such user.</returns>
    [LibraryImport(Name, EntryPoint = "getpwuid_r")]
    public static partial int GetUserRecord(
        uint user,
        nint record,
        nint buffer,
        nuint bufferLength,
        out nint found
    );
}
