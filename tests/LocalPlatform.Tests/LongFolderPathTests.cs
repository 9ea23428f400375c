using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Data folders whose paths or names are as long as the system takes, or longer.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class LongFolderPathTests : SaveFolderFixture
{
    /// <param name="longestName">Of the names that make up the path: the system takes 255 bytes in one.</param>
    [Theory]
    [InlineData(500, 100, true, "en", "The path of the save folder is too long")]
    [InlineData(500, 100, false, "de", "Der Pfad des Speicherordners ist zu lang")]
    [InlineData(4200, 100, false, "fr", "Le chemin du dossier de sauvegarde est trop long")]
    [InlineData(300, 256, false, "en", "A name in the path of the save folder is too long")]
    [InlineData(300, 256, false, "pt", "Um nome no caminho da pasta do jogo salvo é longo demais")]
    public void AFolderWhosePathIsTooLongIsRefusedAsSuchBeforeAnythingIsMade(
        int length,
        int longestName,
        bool exists,
        string language,
        string words
    )
    {
        var data = FolderOfLength(length, longestName);
        if (exists)
            Directory.CreateDirectory(data);
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories);

        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(data, new SimulatedComputer { Language = language })
            )
            .Message;

        Assert.StartsWith(words, message);
        Assert.EndsWith(data, message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories));
    }

    /// <summary>A last name of the folder's path as long as the system takes, 255 bytes, in letters of one byte or two.</summary>
    [Theory]
    [InlineData("n", 255)]
    [InlineData("é", 127)]
    public void AFolderNameAsLongAsTheSystemTakesHoldsTheSave(string letter, int count)
    {
        var data = folder[string.Concat(Enumerable.Repeat(letter, count)) + (count < 255 ? "n" : "")];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        File.WriteAllText(Path.Combine(data, SaveFolder.SaveName), "not a database");

        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal("7", new PlatformDriver(again).Gems);
        Assert.True(File.Exists(Path.Combine(data, SaveFolder.SaveName + ".damaged-1")));
    }

    [Fact]
    public void TheLongestFolderThatIsTakenHoldsEveryFileOfTheSave()
    {
        var longest = FolderOfLength(FolderPath.MostBytes);
        using (var host = LocalHost.Open(longest, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        File.WriteAllText(Path.Combine(longest, SaveFolder.SaveName), "not a database");

        using (var host = LocalHost.Open(longest, new SimulatedComputer()))
        {
            Assert.Equal("7", new PlatformDriver(host).Gems);
            SDK_UserData.Instance.ReportDamage();
        }

        Assert.Equal(
            ["save.backup.db", "save.db", "save.db.damaged-1", "save.db.damaged-2", "save.lock"],
            Directory.GetFiles(longest).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        // One character more, and SQLite itself could not keep the backup.
        var longer = Directory.CreateDirectory(FolderOfLength(FolderPath.MostBytes + 1)).FullName;
        using var backup = new SqliteConnection(
            $"Data Source={Path.Combine(longer, SaveFolder.BackupName)}.new;Pooling=False"
        );
        Assert.Equal(14, Assert.Throws<SqliteException>(backup.Open).SqliteErrorCode);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AShortPathThroughALinkToALongFolderIsMeasuredWhereItLeads()
    {
        var deep = Directory.CreateDirectory(FolderOfLength(FolderPath.MostBytes - 5)).FullName;
        Directory.CreateSymbolicLink(folder["link"], deep);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(folder["link/data01"], new SimulatedComputer()))
            .Message;

        Assert.EndsWith(Path.Combine(deep, "data01"), message);
    }

    /// <summary>A path in the test's folder of exactly so many characters, in folders of at most a hundred, none made.</summary>
    /// <param name="longestName">Longer than a hundred, the length of the first folder's name.</param>
    string FolderOfLength(int length, int longestName = 100)
    {
        const int NameLength = 100;
        var path =
            longestName > NameLength ? Path.Combine(folder.Path, new string('f', longestName)) : folder.Path;
        while (path.Length < length)
        {
            var room = length - path.Length - 1;
            // A last name of one letter would leave no room for its separator.
            path = Path.Combine(
                path,
                new string('f', room > NameLength ? Math.Min(NameLength, room - 2) : room)
            );
        }
        Assert.Equal(length, path.Length);
        return path;
    }
}
