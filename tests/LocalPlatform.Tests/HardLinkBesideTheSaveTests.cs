using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A file beside the save, its log, index or journal, that has another name outside the data folder too: a hard link
/// from a file of the player's, or from a copy of the folder made with links (cp -al), as a snapshot tool makes. SQLite
/// writes its log and index in place, and wrote the game's rows over the other file, whatever it held.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class HardLinkBesideTheSaveTests : SaveFolderFixture
{
    [Theory]
    [InlineData("save.db-shm")]
    [InlineData("save.db-wal save.db-shm")]
    public void FilesOfThePlayersUnderTheNamesOfThoseBesideTheSaveAreLeftAsTheyWere(string names)
    {
        if (!OperatingSystem.IsLinux())
            return;
        SaveGems("7");
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var words = string.Concat(Enumerable.Repeat("the player's own notes, line after line\n", 200));
        var theirs = names
            .Split(' ')
            .ToDictionary(name => name, name => Path.Combine(elsewhere, name + ".txt"));
        foreach (var (name, file) in theirs)
        {
            File.WriteAllText(file, words);
            HardLink(file, folder[name]);
        }

        using (var host = Open())
        {
            var game = new PlatformDriver(host);
            Assert.Equal("7", game.Gems);
            game.Gems = "8";
            game.Step();
            Assert.All(theirs.Values, file => Assert.Equal(words, File.ReadAllText(file)));
        }

        Assert.Equal("8", OnDisk("gems"));
        Assert.All(theirs.Values, file => Assert.Equal(words, File.ReadAllText(file)));
    }

    /// <summary>
    /// The log of a game that was killed, linked from a copy of the folder made since: its writes are still taken in, and
    /// the copy keeps its log as it was.
    /// </summary>
    [Fact]
    public void AKilledGamesLogThatACopyOfTheFolderSharesIsTakenInAndTheCopyKeepsIt()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var killed = Directory.CreateDirectory(folder["killed"]).FullName;
        var copy = Directory.CreateDirectory(folder["copy"]).FullName;
        var log = SaveFolder.SaveName + "-wal";
        using (var host = Open())
        {
            // Within a second of the write, before the log is put into the file.
            new PlatformDriver(host) { Gems = "8" }.Step();
            File.Copy(folder[SaveFolder.SaveName], Path.Combine(copy, SaveFolder.SaveName));
            File.Copy(folder[log], Path.Combine(copy, log));
        }
        File.Copy(Path.Combine(copy, SaveFolder.SaveName), Path.Combine(killed, SaveFolder.SaveName));
        HardLink(Path.Combine(copy, log), Path.Combine(killed, log));
        var copiedLog = File.ReadAllBytes(Path.Combine(copy, log));

        using (var again = LocalHost.Open(killed, new SimulatedComputer()))
        {
            var next = new PlatformDriver(again);
            Assert.Equal("8", next.Gems);
            next.Gems = "9";
            next.Step();
        }

        Assert.Equal("9", OnDisk("gems", Path.Combine(killed, SaveFolder.SaveName)));
        Assert.Equal(copiedLog, File.ReadAllBytes(Path.Combine(copy, log)));
    }

    internal static void HardLink(string file, string link)
    {
        using var made = Process.Start("ln", [file, link]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}
