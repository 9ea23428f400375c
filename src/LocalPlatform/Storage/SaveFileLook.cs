using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Files;
using SQLitePCL;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Looks into a save's file through a connection of its own, beside the game's or without it, and leaves the file as it
/// is: whether it is whole, its rows, a compact copy of it.
/// </summary>
public static class SaveFileLook
{
    /// <summary>A rollback journal beside the file, which a connection that only reads cannot settle.</summary>
    const int JournalToSettle = 776;

    /// <summary>What SQLite says of a database that it opened for reading alone.</summary>
    const int ReadOnlyDatabase = 1;

    /// <summary>The whole schema, which holds nothing besides the one table.</summary>
    const string Schema = "table entries " + SqliteSaveFile.Table;

    const int Unsealed = 0;

    /// <summary>Looks into a file and leaves it as it is. Trouble that says nothing about the file itself is thrown.</summary>
    public static FileState Examine(string path)
    {
        if (!File.Exists(path))
            return FileState.Missing;
        // SQLite would take an empty file for a new one, and delete the log beside it.
        if (new FileInfo(path).Length == 0 || !HasKnownFormat(path))
            return FileState.Unreadable;
        try
        {
            return LookInto(path, Judge);
        }
        catch (SqliteException failure)
        {
            return
                failure.SqliteErrorCode
                    is SqliteFailures.Malformed
                        or SqliteFailures.Corrupt
                        or SqliteFailures.NotADatabase
                ? FileState.Unreadable
                : throw SqliteFailures.Failure(failure);
        }
    }

    /// <summary>The rows of a file that <see cref="Examine"/> has found readable, leaving it as it is.</summary>
    public static List<SaveRow> ReadRows(string path)
    {
        try
        {
            return LookInto(path, file => file.Read().ToList());
        }
        catch (SqliteException failure)
        {
            throw SqliteFailures.Failure(failure);
        }
    }

    /// <summary>
    /// The rows of the save's file alone, and with the log beside it, each read from a copy at the draft's path that is
    /// then taken away, so that nothing puts the log into the file; null where no log with frames lies beside it, and
    /// either null where it cannot be read.
    /// </summary>
    public static (List<SaveRow>? Alone, List<SaveRow>? WithTheLog)? ReadWithAndWithoutTheLog(
        string path,
        string draft
    )
    {
        var log = SaveFileParts.Beside(path) + SaveFileParts.LogEnding;
        if (new FileInfo(log) is not { Exists: true, Length: > 0 })
            return null;
        try
        {
            // A copy would wait for ever on a pipe in the place of either: the start sets it aside later.
            CheckPlain(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return (ReadCopy(path, null, draft), ReadCopy(path, log, draft));
    }

    static List<SaveRow>? ReadCopy(string path, string? log, string draft)
    {
        try
        {
            File.Copy(path, draft);
            if (log is not null)
                File.Copy(log, draft + SaveFileParts.LogEnding);
            return Examine(draft) is FileState.Whole or FileState.Altered ? ReadRows(draft) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk with no room for the copy, or a folder that takes no files: the log is judged as it always was.
            return null;
        }
        finally
        {
            foreach (var part in SaveFileParts.WithTheFilesBeside(draft))
                SaveFileParts.TryDelete(part);
        }
    }

    /// <summary>The format's version, 0 for a save from before versions were written, or null if it is damaged.</summary>
    static long? VersionOf(object? stamp) =>
        stamp switch
        {
            0L => 0,
            long id
                when id > 0
                    && id % SqliteSaveFile.StampOfEveryByte == 0
                    && id / SqliteSaveFile.StampOfEveryByte <= byte.MaxValue => id
                / SqliteSaveFile.StampOfEveryByte,
            _ => null,
        };

    static FileState Judge(SqliteSaveFile file)
    {
        // Read before anything else, since a later format may differ in all the rest.
        var version = VersionOf(file.Execute("PRAGMA application_id"));
        if (version > SqliteSaveFile.FormatVersion)
            return FileState.Newer;
        if (version is null || file.Execute("PRAGMA integrity_check") is not "ok")
            return FileState.Unreadable;
        // Each object on a line of its own, the one table first.
        var schema =
            file.Execute(
                "SELECT group_concat(type || ' ' || name || ' ' || ifnull(sql, ''), char(10)) FROM (SELECT * FROM sqlite_schema ORDER BY name <> 'entries')"
            ) as string;
        var addedTo = schema != Schema;
        if (addedTo && schema?.StartsWith(Schema + "\n", StringComparison.Ordinal) != true)
            return FileState.Unreadable;
        var seal = new Seal(file.Read()).Value;
        var whole =
            file.Execute("PRAGMA user_version") is long stored && (stored == Unsealed || stored == seal);
        // Rows that another program may have changed as well as adding to the file are not the game's to vouch for.
        return (whole, addedTo) switch
        {
            (true, false) => FileState.Whole,
            (false, false) => FileState.Altered,
            (true, true) => FileState.AddedTo,
            _ => FileState.Unreadable,
        };
    }

    /// <summary>Opens a file only to read it. SQLite makes its log and index even for that, and they are taken away again.</summary>
    static T LookInto<T>(string path, Func<SqliteSaveFile, T> look)
    {
        // SQLite's own open would wait for ever on a pipe put in the place of the file or of one beside it. (Only one put
        // there in the very moment between this look and SQLite's own is not seen in time.)
        CheckPlain(path);
        var beside = SaveFileParts.Beside(path);
        var absent = new[] { beside + SaveFileParts.LogEnding, beside + SaveFileParts.IndexEnding }
            .Where(name => !File.Exists(name))
            .ToList();
        try
        {
            try
            {
                return LookOnlyInto(path, look);
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode == SqliteFailures.CannotOpen)
            {
                // Made unreadable since the look above, by a chmod perhaps, which the system then names.
                CheckPlain(path);
                throw;
            }
            catch (SqliteException failure) when (failure.SqliteExtendedErrorCode == JournalToSettle)
            {
                // The game keeps its save in a log and never makes a journal: another program left this one. A
                // connection that may write settles it as SQLite must, putting back what an unfinished change
                // overwrote, or deleting a journal that holds no change.
                using (var settling = new SqliteSaveFile(path, SqliteOpenMode.ReadWrite))
                {
                    settling.Connection.Open();
                    settling.Execute("PRAGMA schema_version");
                }
                return LookOnlyInto(path, look);
            }
        }
        finally
        {
            TakeAwayWhatTheLookMade(path, absent);
        }
    }

    /// <summary>
    /// The log and index that a look made are taken away again, but never from under a connection that opened the save
    /// meanwhile, another game's in a folder made again perhaps, whose log would go with them. SQLite's own closing of
    /// the last connection that may write takes them away only where no other connection holds the save; only one
    /// that SQLite opens for reading alone, the file being read-only, leaves that to the game.
    /// </summary>
    static void TakeAwayWhatTheLookMade(string path, List<string> absent)
    {
        var made = absent.Where(File.Exists).ToList();
        if (made.Count == 0)
            return;
        try
        {
            using var closing = new SqliteSaveFile(path, SqliteOpenMode.ReadWrite);
            closing.Connection.Open();
            closing.Execute("PRAGMA schema_version");
            if (raw.sqlite3_db_readonly(closing.Connection.Handle, "main") != ReadOnlyDatabase)
                return;
        }
        catch (SqliteException failure)
            when (failure.SqliteErrorCode is SqliteFailures.Busy or SqliteFailures.Locked)
        {
            // Another connection holds the save, as SQLite's own close would find: they may be its own by now.
            return;
        }
        catch (SqliteException)
        {
            // A file that SQLite cannot open to write, damaged perhaps: the look's own files go as they came.
        }
        foreach (var file in made.Where(File.Exists))
            File.Delete(file);
    }

    /// <exception cref="UnauthorizedAccessException">The save or a file beside it that this user may not read.</exception>
    /// <exception cref="NotAFileException">One of them is a pipe, a socket or a device.</exception>
    static void CheckPlain(string path)
    {
        // One that SQLite holds already, the game's own save looked into by the start's backup, is SQLite's plain file,
        // and a handle of it closed would take away the game's locks of it.
        foreach (var part in SaveFileParts.WithTheFilesBeside(path).Where(File.Exists))
        {
            if (OwnHandles.Of(FolderPath.AsSqliteSeesIt(part)) is null)
                PlainFiles.Check(part);
        }
    }

    static T LookOnlyInto<T>(string path, Func<SqliteSaveFile, T> look)
    {
        using var file = new SqliteSaveFile(path, SqliteOpenMode.ReadOnly);
        // What it lays, the look's close takes away with what SQLite makes for it.
        var laid = file.Index.ReadFirst(IsLogged(file.FilePath));
        try
        {
            file.Connection.Open();
            return look(file);
        }
        catch (Exception failure) when (failure is SqliteException or IOException)
        {
            var diskError = SqliteFailures.IsDiskError(file.Connection);
            // Nothing was read beside it, for another program holds the save perhaps: the page goes with the look, where
            // the look's close waited for that program as well before it took the page away; one that another
            // connection has begun an index in stays.
            if (laid)
            {
                file.Connection.Dispose();
                file.Index.TakeAwayLaidPage();
            }
            // A page that the disk cannot read, a bad sector perhaps, is no damage to the file: it may read again.
            if (diskError)
                throw new DiskErrorException(failure.Message, failure);
            throw;
        }
    }

    /// <summary>Writes a compact copy of a save to a path where no file is, reading it as <see cref="ReadRows"/> does.</summary>
    public static void Copy(string from, string to)
    {
        try
        {
            LookInto(
                from,
                file =>
                {
                    file.CopyTo(to);
                    return to;
                }
            );
        }
        catch (SqliteException failure)
        {
            throw SqliteFailures.Failure(failure);
        }
    }

    /// <summary>Whether the file's header says that it keeps its changes in a log, as the game's saves do.</summary>
    static bool IsLogged(string path)
    {
        const int WriteVersionAt = 18;
        const int Logged = 2;
        try
        {
            Span<byte> version = stackalloc byte[1];
            // Through the game's own handle of its save, whose locks a handle closed beside it would take away.
            if (OwnHandles.Of(path) is { } held)
                return RandomAccess.Read(held, version, WriteVersionAt) == 1 && version[0] == Logged;
            using var bytes = PlainFiles.Open(path, FileAccess.Read);
            bytes.Position = WriteVersionAt;
            return bytes.ReadByte() == Logged;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>SQLite reads a file whose header names a later format, but refuses to write it.</summary>
    static bool HasKnownFormat(string path)
    {
        const int WriteVersionAt = 18;
        const int LatestVersion = 2;
        using var bytes = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        bytes.Position = WriteVersionAt;
        return bytes.ReadByte() <= LatestVersion;
    }
}
