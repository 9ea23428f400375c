using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A save that is a symbolic link to another data folder's save, as two copies of the game that keep one save in a synced folder have.</summary>
[Collection(SaveFolderCollection.Name)]
public sealed class LinkedSaveTests : IDisposable
{
    readonly TempFolder running = new();
    readonly TempFolder linked = new();

    public void Dispose()
    {
        linked.Dispose();
        running.Dispose();
    }

    /// <summary>
    /// A game started on a folder whose save leads into another folder where a game runs, or the other way round, began
    /// beside it: both wrote into the one file, and the next start told the save as damaged, the second game's progress
    /// lost. It is refused as a game that runs on that save, naming the folder, and the save stays whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondGameOnALinkToARunningGamesSaveIsRefused(bool linkFirst)
    {
        if (OperatingSystem.IsWindows())
            return;
        using (var first = LocalHost.Open(running.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "1" }.Wait(1);
        File.CreateSymbolicLink(linked[SaveFolder.SaveName], running[SaveFolder.SaveName]);
        var (firstFolder, secondFolder) = linkFirst ? (linked, running) : (running, linked);

        var host = LocalHost.Open(firstFolder.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "2" };
        game.Wait(1);
        var refusal = Assert.Throws<StartupException>(() =>
            LocalHost.Open(secondFolder.Path, new SimulatedComputer()).Dispose()
        );
        Assert.Contains("already running", refusal.Message);
        Assert.Contains(running.Path, refusal.Message);
        game.Gems = "3";
        game.Wait(1);
        host.Dispose();

        using var again = LocalHost.Open(running.Path, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(3);
        Assert.Equal("3", next.Gems);
        Assert.False(next.ShowsText("About your save"), "The save was told as damaged.");
    }
}
