using Microsoft.Data.Sqlite;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The save as one SQLite table.</summary>
public sealed class SqliteSaveFile : ISaveFile
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;

    SqliteSaveFile(string path)
    {
        // Unpooled, so that closing lets go of the file and it can be moved.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <summary>Opens the save, creating it when there is none.</summary>
    public static SqliteSaveFile Open(string path)
    {
        var file = new SqliteSaveFile(path);
        try
        {
            file.connection.Open();
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            file.Execute(
                "CREATE TABLE IF NOT EXISTS entries (section TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (section, key)) WITHOUT ROWID"
            );
            return file;
        }
        catch (SqliteException failure)
        {
            file.Dispose();
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Whether an existing file is a whole save. Trouble that says nothing about the file itself is thrown.</summary>
    public static bool IsSound(string path)
    {
        using var file = new SqliteSaveFile(path);
        try
        {
            file.connection.Open();
            return file.Execute("PRAGMA quick_check") is "ok"
                && file.Execute("SELECT name FROM sqlite_schema WHERE name = 'entries'") is not null;
        }
        catch (SqliteException failure)
        {
            return failure.SqliteErrorCode is Corrupt or NotADatabase
                ? false
                : throw new IOException(failure.Message, failure);
        }
    }

    public IEnumerable<SaveRow> Read()
    {
        using var command = new SqliteCommand("SELECT section, key, value FROM entries", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return new(reader.GetString(0), reader.GetString(1), reader.GetString(2));
    }

    public void Write(IReadOnlyCollection<SaveRow> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var row in changes)
            {
                var sql = row.Value is null
                    ? "DELETE FROM entries WHERE section = $section AND key = $key"
                    : "INSERT OR REPLACE INTO entries VALUES ($section, $key, $value)";
                using var command = new SqliteCommand(sql, connection, transaction);
                command.Parameters.AddWithValue("$section", row.Section);
                command.Parameters.AddWithValue("$key", row.Key);
                command.Parameters.AddWithValue("$value", row.Value ?? "");
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Writes a compact copy to a path where no file is.</summary>
    public void CopyTo(string path)
    {
        try
        {
            using var command = new SqliteCommand("VACUUM INTO $path", connection);
            command.Parameters.AddWithValue("$path", path);
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => connection.Dispose();

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
