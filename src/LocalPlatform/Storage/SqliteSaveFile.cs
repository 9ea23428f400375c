using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Files;
using SQLitePCL;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The save as one SQLite table, with its <see cref="Seal"/> in the header's user version and the version of its
/// format in the header's application id, written in each of its four bytes.
/// </summary>
public sealed partial class SqliteSaveFile : IDisposable
{
    /// <summary>Raise it when a change would mislead an earlier version, which then refuses the save untouched.</summary>
    public const int FormatVersion = 1;

    /// <summary>Four copies of one byte: a flipped byte then reads as damage, never as another version.</summary>
    const long StampOfEveryByte = 0x01010101;

    const int Done = 0;
    const int Malformed = 1;
    const int Busy = 5;
    const int Locked = 6;
    const int Corrupt = 11;
    const int CannotOpen = 14;
    const int NotADatabase = 26;

    /// <summary>A page that the file no longer reaches.</summary>
    const int ShortRead = 522;

    /// <summary>A rollback journal beside the file, which a connection that only reads cannot settle.</summary>
    const int JournalToSettle = 776;

    /// <summary>
    /// The longest that a read waits for another program to let go of the file. A write never waits: it is tried
    /// again at the next frame.
    /// </summary>
    const int ReadPatienceSeconds = 1;

    /// <summary>What is laid in the place of an index not yet made, to be read first: less than SQLite makes one.</summary>
    const int LaidPage = 4096;

    /// <summary>The system's input/output error, in which the disk fails to read the index.</summary>
    const int UnreadIndex = 5;

    const int Unsealed = 0;
    const string Columns =
        "entries (section TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (section, key)) WITHOUT ROWID";
    const string Table = "CREATE TABLE " + Columns;

    /// <summary>The whole schema, which holds nothing besides the one table.</summary>
    const string Schema = "table entries " + Table;

    /// <summary>Of the index that SQLite keeps beside the log, which it maps into memory.</summary>
    const string IndexEnding = "-shm";

    /// <summary>Of the journal that another program's change may leave beside the save.</summary>
    const string JournalEnding = "-journal";

    /// <summary>Of the log, into which SQLite writes the changes before it puts them into the file.</summary>
    const string LogEnding = "-wal";

    /// <summary>A checkpoint that puts the whole log into the file and empties the log.</summary>
    const int CheckpointEmptying = 3;

    /// <summary>A checkpoint that puts into the file what no reader still needs, and never waits.</summary>
    const int CheckpointWaitingForNothing = 0;

    /// <summary>
    /// How long the log may hold writes that the file lacks: a player who copies the save's file alone, for a backup of
    /// their own, finds in it everything up to so long before.
    /// </summary>
    static readonly TimeSpan LogHeldAtMost = TimeSpan.FromSeconds(1);

    /// <summary>Asks SQLite to close without putting the log into the file.</summary>
    const int NoCheckpointOnClose = 1006;

    /// <summary>Asks SQLite to run no trigger of the file's own.</summary>
    const int NoTriggers = 1003;

    /// <summary>What SQLite says of a database that it opened for reading alone.</summary>
    const int ReadOnlyDatabase = 1;

    /// <summary>Asks SQLite for its own object of the save's file.</summary>
    const int SaveFileObject = 7;

    /// <summary>Asks SQLite for its own object of the log's file.</summary>
    const int LogFileObject = 28;

    /// <summary>
    /// Where SQLite's object of a file on Linux and macOS keeps the system's handle of it: after its methods, its file
    /// system and what it knows of the file's locks.
    /// </summary>
    static readonly int HandleAt = 3 * IntPtr.Size;

    readonly string path;
    readonly SqliteOpenMode mode;

    /// <summary>The file's own, past any link in the save's place, as SQLite opens it.</summary>
    readonly string filePath;

    /// <summary>The log's, beside the file that a link in the save's place leads to, as SQLite keeps it.</summary>
    readonly string logPath;

    readonly string indexPath;
    readonly IndexThroughSqlite index;
    SqliteConnection connection;
    Seal seal = new([]);

    /// <summary>The longest that the index was seen, and so the most of it that SQLite may have mapped.</summary>
    long indexLength;

    /// <summary>How long the log was after the last write, which only SQLite makes longer.</summary>
    long logLength;

    /// <summary>A save from before versions were written takes its stamp with its first write.</summary>
    bool stamped = true;

    /// <summary>Whether the log holds writes that are not yet in the file.</summary>
    bool logAhead;

    /// <summary>The disk's error in the last try to put the log into the file, until one succeeds.</summary>
    DiskErrorException? unflushed;

    /// <summary>When the log was last put into the file, or tried.</summary>
    long filedAt = Stopwatch.GetTimestamp();

    SqliteSaveFile(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        this.path = path;
        this.mode = mode;
        var beside = Beside(path);
        filePath = beside;
        logPath = beside + LogEnding;
        indexPath = beside + IndexEnding;
        index = new(indexPath);
        connection = Connect(mode);
    }

    /// <summary>Unpooled, so that closing lets go of the file and it can be moved.</summary>
    SqliteConnection Connect(SqliteOpenMode mode) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = mode,
                Pooling = false,
                DefaultTimeout = ReadPatienceSeconds,
            }.ToString()
        );

    /// <summary>The log's path, beside the file that a link in the save's place leads to, as SQLite keeps it.</summary>
    public string LogPath => logPath;

    /// <summary>Another program held the save when it was opened, so that nothing could be written then.</summary>
    public bool HeldWhenOpened { get; private set; }

    /// <summary>Opens the save, creating it when there is none.</summary>
    /// <exception cref="SaveHeldException">Another program holds the file so that it cannot even be read.</exception>
    public static SqliteSaveFile Open(string path)
    {
        // SQLite gives the files beside it, the log among them, the permissions of the database.
        if (!File.Exists(path))
            PrivateFiles.MakeEmpty(path);
        var file = new SqliteSaveFile(path);
        var laid = false;
        try
        {
            laid = file.ReadIndexFirst(logged: true);
            file.OpenForWriting();
            file.Execute("CREATE TABLE IF NOT EXISTS " + Columns);
            file.stamped = file.Execute("PRAGMA application_id") is (long)(FormatVersion * StampOfEveryByte);
            file.seal = new(file.Read());
            // Also finds out at once if the disk takes no writes. A program that holds the file, a backup perhaps,
            // holds it for a while only: the game's writes wait for it.
            try
            {
                file.Write([]);
            }
            catch (SaveHeldException)
            {
                file.HeldWhenOpened = true;
            }
            return file;
        }
        catch (SqliteException failure)
        {
            var diskError = file.IsDiskError();
            file.Dispose();
            if (laid)
                file.TakeAwayLaidPage();
            if (diskError)
                throw new DiskErrorException(failure.Message, failure);
            if (failure.SqliteErrorCode == CannotOpen)
                ThrowIfForbidden(path);
            throw Failure(failure);
        }
        catch (IOException)
        {
            file.Dispose();
            if (laid)
                file.TakeAwayLaidPage();
            throw;
        }
    }

    void OpenForWriting()
    {
        connection.Open();
        // A trigger that another program added to the file, a player's database tool perhaps, would run in the game's
        // own writes, and could refuse them or delete the other rows. The game's writes are its own alone, and the next
        // start finds the file more than its one table, and restores the backup.
        raw.sqlite3_db_config(connection.Handle, NoTriggers, 0, out int _);
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
    }

    /// <summary>
    /// The log deleted under the game, by a cleaning tool perhaps, is written all the same, for SQLite holds it open, but
    /// no name on the disk reaches it any more: a kill or a power cut would lose everything that it holds. That is put
    /// into the file, and a connection opened afresh makes a log under its name again. Nothing waits: while another
    /// connection reads the save, which the emptying of the log must not pull from under it, the log stays as it is, to
    /// be tried again at the next frame. Only while no other connection of the game's is open, as the new log would
    /// read as empty to one opened before it.
    /// </summary>
    public void KeepLogOnTheDisk()
    {
        // Never a file made anew, nor another put in the save's place, by the game that runs in a folder made again
        // perhaps, or by another game in a folder made at the path of one moved away: what the game writes then waits
        // for the backup at the close.
        if (
            !IsOpen
            || LogIsOnTheDisk()
            || !File.Exists(path)
            || IsElsewhere(SaveFileObject, filePath)
            || IndexIsMarked
            || index.FailsToRead()
        )
            return;
        if (
            raw.sqlite3_wal_checkpoint_v2(connection.Handle, "main", CheckpointEmptying, out _, out _) != Done
        )
            return;
        // Another file at the log's name, another save's log copied there by a sync tool perhaps, would be read as this
        // save's: its frames, which the fresh connection would not write over until its first write, were what a kill
        // then left, and the next start played the other save. The file holds everything by now, and needs no log.
        TakeAwayOtherLog();
        var fresh = Connect(SqliteOpenMode.ReadWrite);
        try
        {
            (connection, fresh) = (fresh, connection);
            OpenForWriting();
            indexLength = LengthOfIndex();
            logLength = LengthOfLog();
        }
        catch (SqliteException)
        {
            // The file holds the whole log by now: the game writes on into the log that it had.
            (connection, fresh) = (fresh, connection);
        }
        finally
        {
            fresh.Dispose();
        }
    }

    /// <summary>
    /// SQLite keeps the writes in the log until a thousand pages have gathered there, minutes of play or hours: a copy
    /// of the save's file alone, a player's own backup, lacked them all. A second after a write the log is put into the
    /// file as far as no reader of it needs, without waiting for one, and tried again a second later where one did.
    /// </summary>
    /// <exception cref="DiskErrorException">The disk failed the last try with its input/output error.</exception>
    public void PutLogIntoFileSoon()
    {
        if (!IsOpen || !logAhead)
            return;
        if (Stopwatch.GetElapsedTime(filedAt) < LogHeldAtMost)
        {
            ThrowIfUnflushed();
            return;
        }
        // A log cut short would put pages that are gone into the file.
        if (LogWasCut || IndexIsMarked || index.FailsToRead())
            return;
        filedAt = Stopwatch.GetTimestamp();
        KeepIndexWhole();
        // A disk that is full or takes no writes refuses it, and the log keeps what it holds.
        var code = raw.sqlite3_wal_checkpoint_v2(
            connection.Handle,
            "main",
            CheckpointWaitingForNothing,
            out var logged,
            out var filed
        );
        unflushed =
            code != Done && IsDiskError()
                ? new DiskErrorException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string())
                : null;
        ThrowIfUnflushed();
        if (code == Done && filed == logged)
            logAhead = false;
    }

    /// <summary>
    /// A flush of the log that the disk failed, as a failing disk does that takes the writes into its cache and then
    /// cannot write them, was told to no one: the game wrote on into the log, and closed without its backup and without
    /// a word. The writes wait in memory, told as the disk's error, until the log goes into the file again.
    /// </summary>
    /// <exception cref="DiskErrorException">The disk failed the last try with its input/output error.</exception>
    void ThrowIfUnflushed()
    {
        if (unflushed is { } failure)
            throw new DiskErrorException(failure.Message, failure);
    }

    /// <remarks>A folder that takes no changes now leaves it: the fresh connection's first write lays its own frames over it.</remarks>
    void TakeAwayOtherLog() => TryDelete(logPath);

    /// <summary>
    /// Whether the log that this connection writes is the file under the log's name. Another connection, which the
    /// start's backup opens, makes a new log there once this one is deleted, so on Linux the system is asked where the
    /// handle of this one leads; elsewhere it is taken to be the one at its name if there is one.
    /// </summary>
    bool LogIsOnTheDisk() => File.Exists(logPath) && !IsElsewhere(LogFileObject, logPath);

    /// <summary>
    /// Whether the system says that the save's file or its log that SQLite holds is no longer under its name: deleted,
    /// or moved away with its folder; on Linux alone.
    /// </summary>
    /// <param name="fileObject">Which of the two.</param>
    /// <param name="name">Its name, past any link, as SQLite opened it.</param>
    bool IsElsewhere(int fileObject, string name) =>
        OperatingSystem.IsLinux()
        && FileControl(connection.Handle!.DangerousGetHandle(), "main", fileObject, out var file) == Done
        && file != 0
        && Marshal.ReadIntPtr(file) != 0
        && new FileInfo($"/proc/self/fd/{Marshal.ReadInt32(file, HandleAt)}").LinkTarget is { } target
        && target != name;

    [LibraryImport(
        "e_sqlite3",
        EntryPoint = "sqlite3_file_control",
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int FileControl(nint database, string name, int operation, out nint file);

    /// <summary>
    /// SQLite says only that it cannot open a file, where the system would say that this user may not: of the save's
    /// log or index that belong to another user, perhaps.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">One of the files of the save that this user may not open.</exception>
    static void ThrowIfForbidden(string path)
    {
        foreach (var part in WithTheFilesBeside(path).Where(File.Exists))
        {
            try
            {
                new FileStream(part, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (IOException)
            {
                // Not this user's doing: SQLite's own words tell it.
            }
        }
    }

    /// <summary>
    /// The path beside which SQLite keeps the save's journal, log and index: on Linux and macOS it follows every link on
    /// the way to the file, and on Windows none.
    /// </summary>
    static string Beside(string path) => OperatingSystem.IsWindows() ? path : FolderPath.AsSqliteSeesIt(path);

    /// <summary>
    /// The save, and its journal, log and index where SQLite keeps them: beside the file that a link in its place leads
    /// to, perhaps in another folder.
    /// </summary>
    static string[] WithTheFilesBeside(string path)
    {
        var beside = Beside(path);
        return [path, beside + JournalEnding, beside + LogEnding, beside + IndexEnding];
    }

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
            return failure.SqliteErrorCode is Malformed or Corrupt or NotADatabase
                ? FileState.Unreadable
                : throw Failure(failure);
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
            throw Failure(failure);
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
        var log = Beside(path) + LogEnding;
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
                File.Copy(log, draft + LogEnding);
            return Examine(draft) is FileState.Whole or FileState.Altered ? ReadRows(draft) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk with no room for the copy, or a folder that takes no files: the log is judged as it always was.
            return null;
        }
        finally
        {
            foreach (var part in WithTheFilesBeside(draft))
                TryDelete(part);
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What the disk would not take it cannot keep: the next start's draft deletes it first.
        }
    }

    /// <summary>Takes away the log and its index beside the save, which hold nothing of its own.</summary>
    public static void TakeAwayLog(string path)
    {
        var beside = Beside(path);
        File.Delete(beside + LogEnding);
        File.Delete(beside + IndexEnding);
    }

    /// <summary>The format's version, 0 for a save from before versions were written, or null if it is damaged.</summary>
    static long? VersionOf(object? stamp) =>
        stamp switch
        {
            0L => 0,
            long id when id > 0 && id % StampOfEveryByte == 0 && id / StampOfEveryByte <= byte.MaxValue => id
                / StampOfEveryByte,
            _ => null,
        };

    static FileState Judge(SqliteSaveFile file)
    {
        // Read before anything else, since a later format may differ in all the rest.
        var version = VersionOf(file.Execute("PRAGMA application_id"));
        if (version > FormatVersion)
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
        var beside = Beside(path);
        var absent = new[] { beside + LogEnding, beside + IndexEnding }
            .Where(name => !File.Exists(name))
            .ToList();
        try
        {
            try
            {
                return LookOnlyInto(path, look);
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode == CannotOpen)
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
                    settling.connection.Open();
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
            closing.connection.Open();
            closing.Execute("PRAGMA schema_version");
            if (raw.sqlite3_db_readonly(closing.connection.Handle, "main") != ReadOnlyDatabase)
                return;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Busy or Locked)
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
        foreach (var part in WithTheFilesBeside(path).Where(File.Exists))
            PlainFiles.Check(part);
    }

    static T LookOnlyInto<T>(string path, Func<SqliteSaveFile, T> look)
    {
        using var file = new SqliteSaveFile(path, SqliteOpenMode.ReadOnly);
        // What it lays, the look's close takes away with what SQLite makes for it.
        var laid = file.ReadIndexFirst(IsLogged(file.filePath));
        try
        {
            file.connection.Open();
            return look(file);
        }
        catch (Exception failure) when (failure is SqliteException or IOException)
        {
            var diskError = file.IsDiskError();
            // Nothing was read beside it, for another program holds the save perhaps: the page goes with the look, where
            // the look's close waited for that program as well before it took the page away; one that another
            // connection has begun an index in stays.
            if (laid)
            {
                file.connection.Dispose();
                file.TakeAwayLaidPage();
            }
            // A page that the disk cannot read, a bad sector perhaps, is no damage to the file: it may read again.
            if (diskError)
                throw new DiskErrorException(failure.Message, failure);
            throw;
        }
    }

    public IEnumerable<SaveRow> Read()
    {
        KeepIndexWhole();
        using var command = new SqliteCommand("SELECT section, key, value FROM entries", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return new(reader.GetString(0), reader.GetString(1), reader.GetString(2));
    }

    /// <summary>Writes all of the changes or none, at once: it never waits for another program to let go of the file.</summary>
    /// <exception cref="SaveHeldException">Another program holds the file.</exception>
    /// <exception cref="IOException">The disk refused.</exception>
    public void Write(IReadOnlyCollection<SaveRow> changes) => Write(changes, afresh: false);

    /// <param name="changes">The rows to write, or with <paramref name="afresh"/> every row.</param>
    /// <param name="afresh">Whether the rows take the place of all that the file holds, in the same transaction.</param>
    void Write(IReadOnlyCollection<SaveRow> changes, bool afresh)
    {
        if (!IsOpen)
            throw new IOException("The save could not be opened again after its log was cut short.");
        ThrowIfMarked();
        ThrowIfIndexUnreadable();
        // Tried again, at most once a second, before anything more goes into the log that the disk failed to flush.
        if (unflushed is not null)
            PutLogIntoFileSoon();
        KeepIndexWhole();
        var basis = afresh ? new Seal([]) : seal;
        // Begun by hand: the library's own transaction waits as long as it is told to, or for ever if told 0.
        Run("BEGIN IMMEDIATE");
        try
        {
            if (afresh)
                Execute("DELETE FROM entries");
            foreach (var row in changes)
            {
                var sql = row.Value is null
                    ? "DELETE FROM entries WHERE section = $section AND key = $key"
                    : "INSERT OR REPLACE INTO entries VALUES ($section, $key, $value)";
                using var command = new SqliteCommand(sql, connection);
                command.Parameters.AddWithValue("$section", row.Section);
                command.Parameters.AddWithValue("$key", row.Key);
                command.Parameters.AddWithValue("$value", row.Value ?? "");
                command.ExecuteNonQuery();
            }
            Execute(FormattableString.Invariant($"PRAGMA user_version = {basis.After(changes)}"));
            if (!stamped)
                Execute(
                    FormattableString.Invariant($"PRAGMA application_id = {FormatVersion * StampOfEveryByte}")
                );
            Run("COMMIT");
        }
        catch (Exception failure) when (failure is SqliteException or IOException)
        {
            // Before the rollback, which may meet the disk again.
            var diskError = IsDiskError();
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw diskError ? new DiskErrorException(failure.Message, failure)
            : failure is SqliteException sqlite ? Failure(sqlite)
            : failure;
        }
        stamped = true;
        logAhead = true;
        seal = basis;
        seal.Apply(changes);
        indexLength = Math.Max(indexLength, LengthOfIndex());
        logLength = LengthOfLog();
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
            throw Failure(failure);
        }
    }

    /// <summary>Writes a compact copy to a path where no file is.</summary>
    public void CopyTo(string path)
    {
        // SQLite writes into an empty file as into a new one, and this one only its owner can read.
        ThrowIfMarked();
        PrivateFiles.MakeEmpty(path);
        KeepIndexWhole();
        try
        {
            using var command = new SqliteCommand("VACUUM INTO $path", connection);
            command.Parameters.AddWithValue("$path", path);
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            // A copy that a full disk cut short holds nothing, and would pass for one that was kept.
            try
            {
                File.Delete(path);
            }
            catch (Exception deleting) when (deleting is IOException or UnauthorizedAccessException)
            {
                // The failure to copy is what matters.
            }
            throw Failure(failure);
        }
    }

    /// <summary>Closing puts the log into the file, through the index, unless the index may not be changed.</summary>
    public void Dispose()
    {
        KeepIndexWhole();
        var untouchable = IndexIsMarked || index.FailsToRead();
        // SQLite's own close puts the log into the file as well, but tells no one of a flush that the disk failed.
        if (!untouchable && logAhead && IsOpen)
            PutLogIntoFileAsItCloses();
        // The log stays beside the file, to be put into it at the next start, with every write that it took.
        if ((untouchable || UnflushedOnClosing is not null) && connection.Handle is not null)
            raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out int _);
        connection.Dispose();
    }

    /// <summary>The disk's error as the log was put into the file at the close, a flush that it failed perhaps.</summary>
    public DiskErrorException? UnflushedOnClosing { get; private set; }

    void PutLogIntoFileAsItCloses()
    {
        if (
            raw.sqlite3_wal_checkpoint_v2(
                connection.Handle,
                "main",
                CheckpointWaitingForNothing,
                out _,
                out _
            ) != Done
            && IsDiskError()
        )
            UnflushedOnClosing = new DiskErrorException(
                raw.sqlite3_errmsg(connection.Handle).utf8_to_string()
            );
    }

    /// <summary>
    /// The index marked under the running game as not to be changed (chattr +i) ended the game at SQLite's next write
    /// into the pages that it mapped of it (SIGBUS), which every write, every putting of the log into the file and every
    /// read makes; the log so marked refused the writes as though the disk were full or read-only. Neither is touched
    /// while the mark lasts: the writes wait, and reach the save once it is taken away.
    /// </summary>
    /// <exception cref="SaveMarkedException">The log or the index bears the mark.</exception>
    void ThrowIfMarked()
    {
        if (new[] { logPath, indexPath }.FirstOrDefault(CLibrary.IsMarkedNotToBeChanged) is { } marked)
            throw new SaveMarkedException(marked);
    }

    /// <inheritdoc cref="ThrowIfMarked"/>
    bool IndexIsMarked => CLibrary.IsMarkedNotToBeChanged(indexPath);

    /// <summary>
    /// A page of the index that the system let go of and the disk then failed to read ended the game at SQLite's next
    /// look into it (SIGBUS), without a word: through a view of a disk that fails its reads, the system lets go of them
    /// as another program opens the index, one that reads the save. While the disk fails so, SQLite is not let touch
    /// the index: the writes wait in memory, told as the disk's error, and reach the save once it reads again. (Pages
    /// let go of in the very moment between this read and SQLite's own are not seen in time.)
    /// </summary>
    /// <exception cref="DiskErrorException">The disk fails to read the index.</exception>
    void ThrowIfIndexUnreadable()
    {
        if (index.FailsToRead())
            throw new DiskErrorException($"{indexPath}: {Marshal.GetPInvokeErrorMessage(UnreadIndex)}");
    }

    /// <summary>
    /// Puts the whole log into the file, for a copy that is then moved into place without it. Closing would do so too,
    /// but says nothing where the disk has no room for it: the copy, half written, then took the place of a whole one.
    /// </summary>
    /// <exception cref="IOException">The disk has no room for it, or takes no writes.</exception>
    public void PutLogIntoFile()
    {
        if (
            raw.sqlite3_wal_checkpoint_v2(connection.Handle, "main", CheckpointEmptying, out _, out _) != Done
        )
            throw new IOException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string());
    }

    /// <summary>
    /// The index beside the log, cut short by another program, a cleaning tool perhaps, would end the game at SQLite's
    /// next look into the pages that it had mapped of it, which are gone: it is made as long again. Its pages then read
    /// as zeros, which SQLite takes for an index not yet made, and builds it again from the log. (An index deleted
    /// stays mapped, and one cut in the very moment between this look and SQLite's own is not seen in time.)
    /// </summary>
    void KeepIndexWhole()
    {
        if (new FileInfo(indexPath) is not { Exists: true } found || found.Length >= indexLength)
            return;
        try
        {
            // Not an ordinary open, which a pipe put in the index's place would hold, and the game's frame with it.
            using var index = PlainFiles.Open(indexPath, FileAccess.Write);
            index.SetLength(indexLength);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Gone or replaced since it was measured, by a pipe perhaps: what SQLite mapped is then whole.
        }
    }

    /// <summary>
    /// SQLite maps the index beside the log into memory, and a page of it that the disk then fails to read ended the game
    /// at once (SIGBUS), without a word, at the start or in its backup. Read first as a file, the same failure is the
    /// disk's error, which the start tells. Where there is no index yet, and SQLite is to make one, a page of zeros is
    /// written in its place for the read. SQLite takes such a page for an index not yet built, and builds its own there:
    /// the page stays, for another program may have opened the save and its index meanwhile, which then lost its index
    /// from the folder, and the next connection made another. It goes only where the disk could not read it.
    /// </summary>
    /// <param name="logged">Whether the connection keeps the file's changes in a log, and so makes an index.</param>
    /// <returns>Whether it laid the page, which the caller takes away if SQLite then fails to open the save.</returns>
    /// <exception cref="DiskErrorException">The disk reports an error as the index is read.</exception>
    bool ReadIndexFirst(bool logged)
    {
        var (made, reading) = (false, false);
        try
        {
            if (!File.Exists(indexPath))
            {
                if (!logged)
                    return false;
                using var making = PrivateFiles.Open(indexPath, FileMode.CreateNew);
                made = true;
                making.Write(new byte[LaidPage]);
            }
            reading = true;
            // Opened afresh, so that a disk that keeps what it was given only in memory reads it as SQLite would.
            using var index = PlainFiles.Open(indexPath, FileAccess.Read);
            var page = new byte[LaidPage];
            // No further than its length: a device in its place, /dev/zero perhaps, would read for ever.
            for (var left = index.Length; left > 0 && index.Read(page) is var read and > 0; left -= read) { }
            return made;
        }
        catch (IOException failure) when (reading && DiskErrorException.Tells(failure))
        {
            if (made)
                TakeAwayLaidPage();
            throw new DiskErrorException($"{indexPath}: {failure.Message}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not a read that the disk failed: SQLite meets the trouble as it always did.
            if (made)
                TakeAwayLaidPage();
            return false;
        }
    }

    /// <summary>
    /// Takes away the page that <see cref="ReadIndexFirst"/> laid, where SQLite failed to open the save, but not where
    /// another connection has begun an index in it meanwhile, as SQLite makes an index as long as its first region. It
    /// is measured, not opened: a handle of the index closed would take away every lock that the game holds of it.
    /// </summary>
    void TakeAwayLaidPage()
    {
        if (new FileInfo(indexPath) is { Exists: true, Length: LaidPage })
            TryDelete(indexPath);
    }

    /// <summary>Whether the file's header says that it keeps its changes in a log, as the game's saves do.</summary>
    static bool IsLogged(string path)
    {
        const int WriteVersionAt = 18;
        const int Logged = 2;
        try
        {
            using var bytes = PlainFiles.Open(path, FileAccess.Read);
            bytes.Position = WriteVersionAt;
            return bytes.ReadByte() == Logged;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Closed only where the connection opened afresh for a log cut short could not be opened.</summary>
    bool IsOpen => connection.State == System.Data.ConnectionState.Open;

    long LengthOfLog() => new FileInfo(logPath) is { Exists: true } log ? log.Length : 0;

    /// <summary>
    /// Whether another program cut the log short under the game, a cleaning tool perhaps: SQLite still reads the pages
    /// that its index says lie in the log, and finds them gone.
    /// </summary>
    public bool LogWasCut =>
        LengthOfLog() is var length
        && length < logLength
        && length < LengthThatTheIndexNames()
        && LogIsOnTheDisk();

    /// <summary>
    /// How long the log must be for the frames that the index names, read from its header: none, where another
    /// connection put the whole log into the file and emptied it, as a backup tool may.
    /// </summary>
    long LengthThatTheIndexNames()
    {
        const int LogHeaderBytes = 32;
        const int FrameHeaderBytes = 24;
        const int PageSizeAt = 14;
        const int FramesAt = 16;
        const int LargestPage = 65536;
        try
        {
            using var index = PlainFiles.Open(indexPath, FileAccess.Read);
            Span<byte> header = stackalloc byte[FramesAt + sizeof(uint)];
            if (index.Read(header) < header.Length)
                return 0;
            var pageSize = BitConverter.ToUInt16(header[PageSizeAt..]) is var size and not 1
                ? size
                : LargestPage;
            var frames = BitConverter.ToUInt32(header[FramesAt..]);
            return frames == 0 ? 0 : LogHeaderBytes + frames * (FrameHeaderBytes + pageSize);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Writes every row afresh into the file, without the log, whose cut pages the file must never take in: the
    /// connection closes without putting the log into the file, and the log and its index are taken away. The file
    /// holds what the log had put into it before, a whole state, and takes every row of the game's in one write.
    /// </summary>
    /// <exception cref="IOException">The file could not be written: the game's rows wait for the backup at the close.</exception>
    public void WriteAfresh(IReadOnlyCollection<SaveRow> rows)
    {
        raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out int _);
        connection.Dispose();
        foreach (var part in new[] { logPath, indexPath })
            TryDelete(part);
        indexLength = 0;
        connection = Connect(SqliteOpenMode.ReadWrite);
        try
        {
            OpenForWriting();
        }
        catch (SqliteException failure)
        {
            throw Failure(failure);
        }
        Write(rows, afresh: true);
        indexLength = LengthOfIndex();
    }

    long LengthOfIndex() => new FileInfo(indexPath) is { Exists: true } index ? index.Length : 0;

    /// <summary>SQLite reads a file whose header names a later format, but refuses to write it.</summary>
    static bool HasKnownFormat(string path)
    {
        const int WriteVersionAt = 18;
        const int LatestVersion = 2;
        using var bytes = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        bytes.Position = WriteVersionAt;
        return bytes.ReadByte() <= LatestVersion;
    }

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Runs a statement once, with no waiting.</summary>
    void Run(string sql)
    {
        var code = raw.sqlite3_exec(connection.Handle, sql);
        if (code == Done)
            return;
        var message = raw.sqlite3_errmsg(connection.Handle).utf8_to_string();
        throw code is Busy or Locked ? new SaveHeldException(message)
        : IsDamage(code, raw.sqlite3_extended_errcode(connection.Handle)) ? new SaveDamagedException(message)
        : new IOException(message);
    }

    /// <summary>What a refusal of the library means for the game.</summary>
    static IOException Failure(SqliteException failure) =>
        failure.SqliteErrorCode is Busy or Locked ? new SaveHeldException(failure.Message, failure)
        : IsDamage(failure.SqliteErrorCode, failure.SqliteExtendedErrorCode)
            ? new SaveDamagedException(failure.Message, failure)
        : new IOException(failure.Message, failure);

    /// <summary>
    /// Whether the last refusal came from the disk's own input/output error, which SQLite tells in the same words as
    /// any other trouble in reading or writing a file.
    /// </summary>
    bool IsDiskError()
    {
        const int InputOutput = 10;
        const int SystemInputOutputError = 5;
        // A connection that could not even be opened keeps no handle to ask.
        return connection.Handle is not null
            && raw.sqlite3_errcode(connection.Handle) == InputOutput
            && raw.sqlite3_extended_errcode(connection.Handle) != ShortRead
            && SystemError(connection.Handle!.DangerousGetHandle()) == SystemInputOutputError;
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_system_errno")]
    private static partial int SystemError(nint database);

    static bool IsDamage(int code, int extendedCode) =>
        code is Corrupt or NotADatabase || extendedCode == ShortRead;
}
