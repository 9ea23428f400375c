using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A test of the save in a data folder of its own, deleted after it, with the ways of making and looking into a save
/// that many of these tests share.
/// </summary>
public abstract class SaveFolderFixture : IDisposable
{
    private protected readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A frame lasts a sixtieth of a second: this is far below any wait on the disk.</summary>
    private protected static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(100);

    private protected static readonly TimeSpan QuickStart = TimeSpan.FromSeconds(2);

    /// <summary>A start that reads files of many megabytes, on a busy machine.</summary>
    private protected static readonly TimeSpan SlowDiskStart = TimeSpan.FromSeconds(5);

    /// <summary>Longer than a moment's backup, after which the player is told.</summary>
    private protected const float HeldLongSeconds = 5;

    /// <summary>A row's section, key and value lie side by side in the file.</summary>
    private protected static byte[] WithOtherGems(byte[] save)
    {
        var changed = save.ToArray();
        changed[save.AsSpan().LastIndexOf("localgems7"u8) + "localgems".Length] = (byte)'1';
        return changed;
    }

    private protected LocalHost Open() => LocalHost.Open(folder.Path, new SimulatedComputer());

    private protected static bool NewerThan(FileInfo file, DateTime time)
    {
        file.Refresh();
        return file.Exists && file.LastWriteTimeUtc > time;
    }

    private protected static string Cipher(string text) =>
        EncryptHelper.AesEncrypt(text, new PlatformSettings().CipherKey);

    private protected void WriteKey(string key) =>
        File.WriteAllText(folder[SettingsFiles.SettingsName], $$"""{ "cipherKey": "{{key}}" }""");

    /// <summary>Every file of the folder with what it holds.</summary>
    private protected string[] Snapshot(string? of = null) =>
        [
            .. Directory
                .GetFiles(of ?? folder.Path)
                .Order()
                .Select(file =>
                    $"{Path.GetFileName(file)}: {new FileInfo(file).LinkTarget ?? Convert.ToBase64String(File.ReadAllBytes(file))}"
                ),
        ];

    /// <summary>A second connection, as another program would hold the file, until it is disposed.</summary>
    private protected SqliteConnection Hold(string sql)
    {
        var connection = new SqliteConnection($"Data Source={folder[SaveFolder.SaveName]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>A value of the game's save as it lies in the file.</summary>
    private protected string? OnDisk(string key, string? save = null)
    {
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT value FROM entries WHERE section = 'local' AND key = $key",
            connection
        );
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// Puts everything in the save's log into the file and empties the log, so that a change to the file is what the
    /// game reads next. The backup made at the start reads beside the game for a while, and the log cannot be emptied
    /// under it: this waits until it is done.
    /// </summary>
    private protected void EmptyLog(string? save = null)
    {
        const int Busy = 0;
        var patience = Stopwatch.StartNew();
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection);
        while (true)
        {
            using (var result = command.ExecuteReader())
                if (result.Read() && result.GetInt64(Busy) == 0)
                    return;
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The save's log could not be emptied.");
            Thread.Sleep(10);
        }
    }

    /// <summary>The names in a file's schema.</summary>
    private protected static List<string> Tables(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT name FROM sqlite_schema", connection);
        using var reader = command.ExecuteReader();
        List<string> names = [];
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    private protected void Sql(string sql, string? save = null)
    {
        using var connection = new SqliteConnection(
            $"Data Source={save ?? folder[SaveFolder.SaveName]};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Values enough to fill many pages of the file, under names of their own.</summary>
    private protected static void Fill(PlatformDriver game, string notes)
    {
        const int Values = 60;
        for (var value = 0; value < Values; value++)
            Prefs.SetString($"{notes}{value}", new string('n', 3000));
        game.Step();
    }

    private protected void SaveGems(string gems)
    {
        using var host = Open();
        new PlatformDriver(host) { Gems = gems }.Step();
    }
}
