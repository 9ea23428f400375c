using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A data folder given as a relative path that begins as SQLite's URIs do (file:), from the folder where the player stands.</summary>
[Collection(Alone.Name)]
public sealed class UriLikeFolderTests : IDisposable
{
    readonly TempFolder standing = new();
    readonly string was = Environment.CurrentDirectory;

    public UriLikeFolderTests() => Environment.CurrentDirectory = standing.Path;

    public void Dispose()
    {
        Environment.CurrentDirectory = was;
        standing.Dispose();
    }

    /// <summary>
    /// SQLite opened the save of a folder given as file:saves as the URI that it reads there, the file saves/save.db: the
    /// start was refused as a disk full or read-only, or, where a folder saves stood beside it, the game wrote its save
    /// into that other folder, and the next start set the folder's own aside and told it as damaged. The save is in the
    /// folder named, whole, and nothing is written beside it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsSaveIsInTheFolderNamed(bool anotherFolderBeside)
    {
        if (anotherFolderBeside)
            Directory.CreateDirectory(standing["saves"]);
        using (var first = LocalHost.Open("file:saves", new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "5" }.Wait(1);

        using var again = LocalHost.Open("file:saves", new SimulatedComputer());
        var game = new PlatformDriver(again);
        game.Wait(2);
        Assert.Equal("5", game.Gems);
        Assert.False(game.ShowsText("About your save"), "The save was told as damaged.");
        Assert.True(File.Exists(standing[Path.Combine("file:saves", SaveFolder.BackupName)]));
        Assert.Equal(
            anotherFolderBeside ? ["file:saves", "saves"] : ["file:saves"],
            Directory
                .GetFileSystemEntries(standing.Path)
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
        );
        if (anotherFolderBeside)
            Assert.Empty(Directory.GetFileSystemEntries(standing["saves"]));
    }
}
