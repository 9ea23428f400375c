using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The data folder deleted or moved away under the running game: it is made again for the closing backup where it can
/// be, and the player is told where it cannot.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class DataFolderGoneTests : SaveFolderFixture
{
    /// <summary>
    /// The data folder deleted under the running game, by hand or by a cleaning tool: what the game wrote comes back at
    /// the next start, unless another game has begun in a new folder there meanwhile, whose save is then left alone, and
    /// the first game's player is told as its window closes that its progress could not be kept.
    /// </summary>
    [Theory]
    [InlineData(false, "9", "the last good backup has been restored")]
    [InlineData(true, "101", null)]
    public void WhatTheGameWroteOutlivesItsFolderDeletedUnderIt(
        bool anotherGameThere,
        string gems,
        string? told
    )
    {
        var data = folder["data"];
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(data);
        var other = anotherGameThere ? LocalHost.Open(data, new SimulatedComputer()) : null;
        // The other game writes nothing of its own before the first closes, so that its backup at the start, made
        // beside it whenever the computer gets to it, finds nothing to keep: what the folder then holds is the first
        // game's doing alone.
        var otherGame = other is null ? null : new PlatformDriver(other);
        game.Gems = "85";
        game.Step();
        game.Gems = "9";
        game.Step();
        // Nor does the first game write into the other's save, its log deleted with the folder.
        if (anotherGameThere)
            Assert.Null(OnDisk("gems", Path.Combine(data, SaveFolder.SaveName)));

        host.Dispose();
        // The first game's close leaves the other's log and index, under the names that its own had, as they are.
        if (anotherGameThere)
            Assert.All(
                new[] { "-wal", "-shm" },
                part => Assert.True(File.Exists(Path.Combine(data, SaveFolder.SaveName + part)), part)
            );
        if (anotherGameThere)
            Assert.StartsWith(
                $"Your progress could not be kept: the save folder {data} was deleted",
                host.LostOnClosing
            );
        else
            Assert.Null(host.LostOnClosing);
        Assert.Equal(!anotherGameThere, File.Exists(Path.Combine(data, SaveFolder.BackupName)));
        Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
        if (otherGame is not null)
        {
            otherGame.Gems = "101";
            otherGame.Step();
            other!.Dispose();
        }

        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(gems, next.Gems);
        Assert.Equal(told is not null, next.Shows("Notice"));
        if (told is not null)
            Assert.True(next.ShowsText(told));
    }

    /// <summary>
    /// The data folder moved away under the running game, as a file manager's delete moves it to the Trash: it is made
    /// again at its path for the closing backup, as for a folder deleted, so that the next start plays on from the last
    /// write, and the folder in the Trash keeps its save whole beside it. Writing the backup only into the folder where
    /// it now lies would begin a new game at the next start, with the player's progress in the Trash.
    /// </summary>
    [Fact]
    public void AFolderMovedToTheTrashUnderTheGameIsMadeAgainForItsBackup()
    {
        var (data, trash) = (folder["data"], folder["trash"]);
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        Directory.Move(data, trash);
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.Null(host.LostOnClosing);
        Assert.Equal("9", OnDisk("gems", Path.Combine(trash, SaveFolder.SaveName)));
        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
    }

    /// <summary>
    /// The data folder moved to the Trash under the running game, and another game begun and closed in a folder made
    /// again at its path: the first game writes on into its own save, in the Trash, and leaves the other's as that game
    /// left it. It took the other's save for its own, its log being gone from the path, and wrote into it.
    /// </summary>
    [Fact]
    public void AGameWhoseFolderWasMovedWritesNothingIntoASaveMadeAtItsPathSince()
    {
        var (data, trash) = (folder["data"], folder["trash"]);
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(1);
        Directory.Move(data, trash);
        using (var other = LocalHost.Open(data, new SimulatedComputer()))
        {
            var otherGame = new PlatformDriver(other) { Gems = "50" };
            otherGame.Step();
        }

        for (var gems = 9; gems < 12; gems++)
        {
            game.Gems = $"{gems}";
            game.Step();
        }

        Assert.Equal(
            ("50", "11"),
            (
                OnDisk("gems", Path.Combine(data, SaveFolder.SaveName)),
                OnDisk("gems", Path.Combine(trash, SaveFolder.SaveName))
            )
        );
        host.Dispose();
    }

    /// <summary>
    /// The data folder a symbolic link, in a synced folder perhaps, and the folder that it leads to deleted under the
    /// running game: the folder is made again where the link leads, for the closing backup, so that the next start
    /// plays on from the last write. It tried to make the folder at the link's own name, which the link stands in, and
    /// told the player that their progress was lost, as though a file stood there or the disk were full or read-only.
    /// The link itself is left as it was, and so is a link to it.
    /// </summary>
    [Theory]
    [InlineData("the data folder")]
    [InlineData("a folder above it")]
    [InlineData("a link to the link")]
    public void AFolderThatALinkLeadsToDeletedUnderTheGameIsMadeAgainThereForItsBackup(string linked)
    {
        var (real, link) = (folder["real"], folder["link"]);
        Directory.CreateDirectory(real);
        Directory.CreateSymbolicLink(link, linked == "a link to the link" ? "real" : real);
        var data = linked switch
        {
            "the data folder" => link,
            "a folder above it" => Path.Combine(link, "games", "data"),
            _ => Directory.CreateSymbolicLink(folder["outer"], link).FullName,
        };
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(real);
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.Null(host.LostOnClosing);
        Assert.NotNull(new FileInfo(link).LinkTarget);
        using var again = LocalHost.Open(data, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal("9", next.Gems);
    }

    /// <summary>
    /// The data folder deleted under the running game, and a file put at its path before it closes: the folder cannot
    /// be made again for the closing backup, so what the game wrote since it started is lost with the deleted file, and
    /// the player is told so as the window closes, where the game closed without a word. The file in the way is left as
    /// it is.
    /// </summary>
    [Fact]
    public void AFolderDeletedUnderTheGameThatCannotBeMadeAgainIsToldAsTheSessionLost()
    {
        var data = folder["data"];
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Step();
        DeleteWhileItWrites(data);
        File.WriteAllText(data, "in the way");
        game.Gems = "9";
        game.Step();

        host.Dispose();

        Assert.StartsWith(
            $"Your progress could not be kept: the save folder {data} was deleted",
            host.LostOnClosing
        );
        Assert.Equal("in the way", File.ReadAllText(data));
    }

    /// <summary>
    /// Deletes a folder that the game may be writing a backup into, going at it again, as a cleaning tool does, until
    /// no file is left.
    /// </summary>
    static void DeleteWhileItWrites(string path)
    {
        for (var tries = 1; ; tries++)
            try
            {
                Directory.Delete(path, recursive: true);
                return;
            }
            catch (IOException) when (tries < 100)
            {
                Thread.Sleep(10);
            }
    }
}
