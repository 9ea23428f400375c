using System.Diagnostics;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Another program on the computer, a backup or sync tool perhaps, that looks at the save's files while the game runs:
/// whether it finds the locks that the game's SQLite holds, and what it does to the save through SQLite of its own.
/// </summary>
static class OtherProgram
{
    /// <summary>Where SQLite keeps a connection's hold of the database file (its shared lock), past the first gigabyte.</summary>
    public const long SharedLockOfTheFile = 0x40000002;

    /// <summary>
    /// Where SQLite's connections keep their hold of the log's index, which tells a newcomer that the index is in use
    /// and must not be built afresh under them.
    /// </summary>
    public const long InUseLockOfTheIndex = 128;

    const string TryLock = """
        import fcntl, os, sys
        fd = os.open(sys.argv[1], os.O_RDWR)
        try:
            fcntl.lockf(fd, fcntl.LOCK_EX | fcntl.LOCK_NB, 1, int(sys.argv[2]))
            print("free")
        except OSError:
            print("held")
        """;

    const string EmptyTheLog = """
        import sqlite3, sys
        connection = sqlite3.connect(sys.argv[1])
        connection.execute("PRAGMA wal_checkpoint(TRUNCATE)")
        connection.close()
        """;

    const string OpenAndClose = """
        import os, sys
        os.close(os.open(sys.argv[1], os.O_RDONLY))
        """;

    /// <summary>
    /// Opens the file and closes it again, reading nothing, as a backup tool that looks at it does. Through a view in
    /// user space (FUSE) the system then lets go of the pages of the file that it held in memory, so that the next read
    /// of the game's asks the disk again.
    /// </summary>
    public static void Opens(string path) => Run(OpenAndClose, path);

    /// <summary>Whether another program could take the byte of the file for writing, as no other program holds it.</summary>
    public static bool FindsFree(string path, long at) => Run(TryLock, path, $"{at}") == "free";

    /// <summary>Puts the save's whole log into its file and cuts the log to nothing, as a backup tool may.</summary>
    public static void EmptiesTheLog(string save) => Run(EmptyTheLog, save);

    static string Run(string script, params string[] arguments)
    {
        using var program = Process.Start(
            new ProcessStartInfo("/usr/bin/python3", ["-c", script, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var said = program.StandardOutput.ReadToEnd().Trim();
        var error = program.StandardError.ReadToEnd();
        program.WaitForExit();
        return program.ExitCode == 0 ? said : throw new InvalidOperationException(error);
    }
}
