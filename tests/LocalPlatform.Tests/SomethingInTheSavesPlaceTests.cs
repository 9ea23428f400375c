using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A file, a folder or a link where the data folder or a file of the save should be: the start names it and changes
/// nothing, or takes away a link that SQLite could never use.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SomethingInTheSavesPlaceTests : SaveFolderFixture
{
    [Fact]
    public void ADataFolderThatIsAFileIsToldSo()
    {
        File.WriteAllText(folder["file"], "");

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(folder["file"], new SimulatedComputer()))
            .Message;

        Assert.Contains($"{folder["file"]} is a file", message);
        Assert.DoesNotContain("disk", message);
    }

    [Theory]
    [InlineData(SaveFolder.SaveName)]
    [InlineData("save.db-wal")]
    [InlineData("save.lock")]
    [InlineData(SaveFolder.BackupName)]
    [InlineData("save.db.new")]
    [InlineData("save.backup.db.new-wal")]
    public void AFolderWhereTheSaveKeepsAFileIsToldSoAndNothingIsChanged(string name)
    {
        SaveGems("7");
        File.Delete(folder[name]);
        Directory.CreateDirectory(folder[name]);
        var before = Snapshot();

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.Contains($"{folder[name]} is a folder", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>A link may lead to a disk that is not there now, and what it leads to comes back with that disk.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(SaveFolder.SaveName)]
    [InlineData("save.lock")]
    [InlineData(SaveFolder.BackupName)]
    public void ALinkThatLeadsNowhereIsToldSoAndNothingIsChanged(string name)
    {
        SaveGems("7");
        var data = name == "" ? folder["data"] : folder.Path;
        var link = name == "" ? data : folder[name];
        File.Delete(link);
        File.CreateSymbolicLink(link, folder["unplugged"]);
        var before = Snapshot();

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Contains($"{link} is a link to {folder["unplugged"]}, where there is nothing", message);
        Assert.DoesNotContain("full", message);
        Assert.Equal(before, Snapshot());
        Assert.False(Path.Exists(folder["unplugged"]));
    }

    /// <summary>
    /// A link under the name of a file that SQLite keeps beside the save, its log, index or journal, which SQLite opens
    /// through no link: the start was refused as though the disk were full or read-only, or, for a link that led to
    /// nothing, told the player to bring back what it led to, which could never serve either. It is taken away, and what
    /// it leads to is left as it was.
    /// </summary>
    [Theory]
    [InlineData("save.db-wal", true)]
    [InlineData("save.db-shm", true)]
    [InlineData("save.db-journal", true)]
    [InlineData("save.db-wal", false)]
    public void ALinkInThePlaceOfAFileBesideTheSaveIsTakenAway(string name, bool toAFile)
    {
        const string Theirs = "another program's own words";
        SaveGems("7");
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var target = Path.Combine(elsewhere, "theirs");
        if (toAFile)
            File.WriteAllText(target, Theirs);
        File.CreateSymbolicLink(folder[name], target);

        using (var host = Open())
        {
            var game = new PlatformDriver(host);
            Assert.Equal("7", game.Gems);
            game.Gems = "8";
            game.Step();
        }

        Assert.Equal("8", OnDisk("gems"));
        Assert.Null(new FileInfo(folder[name]).LinkTarget);
        Assert.Equal(toAFile ? ["theirs"] : [], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        if (toAFile)
            Assert.Equal(Theirs, File.ReadAllText(target));
    }

    /// <summary>
    /// A link that leads to itself, or round a ring of links, leads to no folder or file at all: the player was told that
    /// there was nothing where it led, and to bring back what it leads to, a disk perhaps, where nothing can come back.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData(SaveFolder.SaveName, true)]
    public void ALinkThatLeadsRoundARingIsToldSoAndNothingIsChanged(string name, bool throughAnother)
    {
        SaveGems("7");
        var data = name == "" ? folder["data"] : folder.Path;
        var link = name == "" ? data : folder[name];
        File.Delete(link);
        File.CreateSymbolicLink(link, throughAnother ? folder["other"] : link);
        if (throughAnother)
            File.CreateSymbolicLink(folder["other"], link);
        var before = Snapshot();

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Contains($"{link} is a link that leads round a ring of links", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
    }
}
