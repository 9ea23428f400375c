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
public sealed class SqliteSaveFile : IDisposable
{
    /// <summary>Raise it when a change would mislead an earlier version, which then refuses the save untouched.</summary>
    public const int FormatVersion = 1;

    /// <summary>Four copies of one byte: a flipped byte then reads as damage, never as another version.</summary>
    internal const long StampOfEveryByte = 0x01010101;

    internal const string Columns =
        "entries (section TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (section, key)) WITHOUT ROWID";
    internal const string Table = "CREATE TABLE " + Columns;

    /// <summary>How a name that SQLite opens as a URI begins.</summary>
    const string UriScheme = "file:";

    /// <summary>
    /// The longest that a read waits for another program to let go of the file. A write never waits: it is tried
    /// again at the next frame.
    /// </summary>
    const int ReadPatienceSeconds = 1;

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

    readonly string path;
    readonly SqliteOpenMode mode;

    /// <summary>The file's own, past any link in the save's place, as SQLite opens it.</summary>
    readonly string filePath;

    /// <summary>The log's, beside the file that a link in the save's place leads to, as SQLite keeps it.</summary>
    readonly string logPath;

    readonly LogIndex index;
    SqliteConnection connection;
    Seal seal = new([]);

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

    internal SqliteSaveFile(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        this.path = path;
        this.mode = mode;
        var beside = SaveFileParts.Beside(path);
        filePath = beside;
        logPath = beside + SaveFileParts.LogEnding;
        index = new(beside + SaveFileParts.IndexEnding);
        connection = Connect(mode);
    }

    /// <summary>
    /// A path as SQLite is to open it: one that begins as a URI does, a data folder given as file:saves, SQLite opened as
    /// that URI, the file saves/save.db, another folder's, where it then wrote its save and set aside the folder's own as
    /// damaged; or it refused the start as a disk full or read-only.
    /// </summary>
    static string NotAUri(string path) =>
        path.StartsWith(UriScheme, StringComparison.OrdinalIgnoreCase)
            ? $".{Path.DirectorySeparatorChar}{path}"
            : path;

    /// <summary>Unpooled, so that closing lets go of the file and it can be moved.</summary>
    SqliteConnection Connect(SqliteOpenMode mode) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = NotAUri(path),
                Mode = mode,
                Pooling = false,
                DefaultTimeout = ReadPatienceSeconds,
            }.ToString()
        );

    /// <summary>The log's path, beside the file that a link in the save's place leads to, as SQLite keeps it.</summary>
    public string LogPath => logPath;

    /// <summary>The file's own path, past any link in the save's place, as SQLite opens it.</summary>
    internal string FilePath => filePath;

    internal SqliteConnection Connection => connection;

    internal LogIndex Index => index;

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
        file.index.Forget();
        try
        {
            laid = file.index.ReadFirst(logged: true);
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
            var diskError = SqliteFailures.IsDiskError(file.Connection);
            file.Dispose();
            if (laid)
                file.index.TakeAwayLaidPage();
            if (diskError)
                throw new DiskErrorException(failure.Message, failure);
            if (failure.SqliteErrorCode == SqliteFailures.CannotOpen)
                ThrowIfForbidden(path);
            throw SqliteFailures.Failure(failure);
        }
        catch (IOException)
        {
            file.Dispose();
            if (laid)
                file.index.TakeAwayLaidPage();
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
            || SqliteHandles.IsElsewhere(connection, SqliteHandles.SaveFileObject, filePath)
            || index.IsMarked
            || index.FailsToRead()
        )
            return;
        if (
            raw.sqlite3_wal_checkpoint_v2(connection.Handle, "main", CheckpointEmptying, out _, out _)
            != SqliteFailures.Done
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
            index.Measure();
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
        if (LogWasCut || index.IsMarked || index.FailsToRead())
            return;
        filedAt = Stopwatch.GetTimestamp();
        index.KeepWhole();
        // A disk that is full or takes no writes refuses it, and the log keeps what it holds.
        var code = raw.sqlite3_wal_checkpoint_v2(
            connection.Handle,
            "main",
            CheckpointWaitingForNothing,
            out var logged,
            out var filed
        );
        unflushed =
            code != SqliteFailures.Done && SqliteFailures.IsDiskError(connection)
                ? new DiskErrorException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string())
                : null;
        ThrowIfUnflushed();
        if (code == SqliteFailures.Done && filed == logged)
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
    void TakeAwayOtherLog() => SaveFileParts.TryDelete(logPath);

    /// <summary>
    /// Whether the log that this connection writes is the file under the log's name. Another connection, which the
    /// start's backup opens, makes a new log there once this one is deleted, so on Linux the system is asked where the
    /// handle of this one leads; elsewhere it is taken to be the one at its name if there is one.
    /// </summary>
    bool LogIsOnTheDisk() =>
        File.Exists(logPath) && !SqliteHandles.IsElsewhere(connection, SqliteHandles.LogFileObject, logPath);

    /// <summary>
    /// SQLite says only that it cannot open a file, where the system would say that this user may not: of the save's
    /// log or index that belong to another user, perhaps.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">One of the files of the save that this user may not open.</exception>
    static void ThrowIfForbidden(string path)
    {
        foreach (var part in SaveFileParts.WithTheFilesBeside(path).Where(File.Exists))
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

    public IEnumerable<SaveRow> Read()
    {
        index.KeepWhole();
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
        index.ThrowIfUnreadable();
        // Tried again, at most once a second, before anything more goes into the log that the disk failed to flush.
        if (unflushed is not null)
            PutLogIntoFileSoon();
        index.KeepWhole();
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
            var diskError = SqliteFailures.IsDiskError(connection);
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw diskError ? new DiskErrorException(failure.Message, failure)
            : failure is SqliteException sqlite ? FailureOf(sqlite)
            : failure;
        }
        stamped = true;
        logAhead = true;
        seal = basis;
        seal.Apply(changes);
        index.MeasureAfterWrite();
        logLength = LengthOfLog();
    }

    /// <summary>Writes a compact copy to a path where no file is.</summary>
    public void CopyTo(string path)
    {
        // SQLite writes into an empty file as into a new one, and this one only its owner can read.
        ThrowIfMarked();
        // SQLite reads every page of the file through the index that it mapped, as a write does.
        index.ThrowIfUnreadable();
        PrivateFiles.MakeEmpty(path);
        index.KeepWhole();
        try
        {
            using var command = new SqliteCommand("VACUUM INTO $path", connection);
            command.Parameters.AddWithValue("$path", NotAUri(path));
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            // Before the copy is deleted, which asks the system again.
            var diskError = SqliteFailures.IsDiskError(connection);
            // A copy that a full disk cut short holds nothing, and would pass for one that was kept; nor does the
            // journal that SQLite began beside it.
            try
            {
                File.Delete(path);
                File.Delete(path + SaveFileParts.JournalEnding);
            }
            catch (Exception deleting) when (deleting is IOException or UnauthorizedAccessException)
            {
                // The failure to copy is what matters.
            }
            throw diskError ? new DiskErrorException(failure.Message, failure) : FailureOf(failure);
        }
    }

    /// <summary>
    /// What a refusal of SQLite's means, where the damage that it tells may be the disk's failure to read the file or
    /// its log.
    /// </summary>
    IOException FailureOf(SqliteException failure) =>
        SqliteFailures.IsDamage(failure.SqliteErrorCode, failure.SqliteExtendedErrorCode)
        && UnreadFiles.AnyOf(filePath, logPath)
            ? new DiskErrorException(failure.Message, failure)
            : SqliteFailures.Failure(failure);

    /// <summary>Closing puts the log into the file, through the index, unless the index may not be changed.</summary>
    public void Dispose()
    {
        index.KeepWhole();
        var untouchable = index.IsMarked || index.FailsToRead();
        // SQLite's own close puts the log into the file as well, but tells no one of a flush that the disk failed.
        if (!untouchable && logAhead && IsOpen)
            PutLogIntoFileAsItCloses();
        // The log stays beside the file, to be put into it at the next start, with every write that it took.
        if ((untouchable || UnflushedOnClosing is not null) && connection.Handle is not null)
            raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out int _);
        connection.Dispose();
        index.LetGo();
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
            ) != SqliteFailures.Done
            && SqliteFailures.IsDiskError(connection)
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
        if (new[] { logPath, index.Path }.FirstOrDefault(CLibrary.IsMarkedNotToBeChanged) is { } marked)
            throw new SaveMarkedException(marked);
    }

    /// <summary>
    /// Puts the whole log into the file, for a copy that is then moved into place without it. Closing would do so too,
    /// but says nothing where the disk has no room for it: the copy, half written, then took the place of a whole one.
    /// </summary>
    /// <exception cref="IOException">The disk has no room for it, or takes no writes.</exception>
    public void PutLogIntoFile()
    {
        if (
            raw.sqlite3_wal_checkpoint_v2(connection.Handle, "main", CheckpointEmptying, out _, out _)
            != SqliteFailures.Done
        )
            throw new IOException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string());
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
        && length < index.LengthOfTheLogItNames()
        && LogIsOnTheDisk();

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
        foreach (var part in new[] { logPath, index.Path })
            SaveFileParts.TryDelete(part);
        index.Forget();
        connection = Connect(SqliteOpenMode.ReadWrite);
        try
        {
            OpenForWriting();
        }
        catch (SqliteException failure)
        {
            throw SqliteFailures.Failure(failure);
        }
        Write(rows, afresh: true);
        index.Measure();
    }

    internal object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Runs a statement once, with no waiting.</summary>
    void Run(string sql)
    {
        var code = raw.sqlite3_exec(connection.Handle, sql);
        if (code == SqliteFailures.Done)
            return;
        var message = raw.sqlite3_errmsg(connection.Handle).utf8_to_string();
        throw code is SqliteFailures.Busy or SqliteFailures.Locked ? new SaveHeldException(message)
        : SqliteFailures.IsDamage(code, raw.sqlite3_extended_errcode(connection.Handle))
            ? UnreadFiles.AnyOf(filePath, logPath) ? new DiskErrorException(message)
                : new SaveDamagedException(message)
        : new IOException(message);
    }
}
