using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A folder or file of the save that the player may not open or write, or that is marked not to be changed: named, and
/// nothing changed.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class UnwritableSaveTests(ITestOutputHelper output) : SaveFolderFixture
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        File.WriteAllText(folder["file"], "");

        var failure = Assert.Throws<StartupException>(() =>
            LocalHost.Open(folder["file/saves"], new SimulatedComputer())
        );

        Assert.Contains($"{folder["file/saves"]} cannot be written", failure.Message);
    }

    /// <summary>Where the player is refused by the system: "" is the data folder itself.</summary>
    [SupportedOSPlatform("linux")]
    public static TheoryData<string> Forbidden =>
        AnotherUser.CanBeActed
            ? ["its parent", "", SaveFolder.SaveName, "save.db-wal", "save.lock"]
            : ["its parent"];

    /// <summary>As after a start of the game by the administrator, whose files the player may then not open.</summary>
    [Theory]
    [MemberData(nameof(Forbidden))]
    [SupportedOSPlatform("linux")]
    public void AFolderOrFileThatThePlayerMayNotOpenIsToldSoAndNothingIsChanged(string place)
    {
        var data = folder["data"];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        var foreign = Path.Combine(data, place);
        if (place == "save.db-wal")
            File.WriteAllBytes(foreign, []);
        if (AnotherUser.CanBeActed)
        {
            File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
            foreach (var path in Directory.GetFiles(data).Append(data))
                AnotherUser.Own(path, byAnother: path == Path.TrimEndingDirectorySeparator(foreign));
        }
        var before = Snapshot(data);
        var shut = place == "its parent" ? folder.Path : null;
        if (shut is not null)
            File.SetUnixFileMode(shut, UnixFileMode.None);

        string Opening() =>
            Assert.Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer())).Message;
        var message = AnotherUser.CanBeActed ? AnotherUser.Act(Opening) : Opening();

        if (shut is not null)
            File.SetUnixFileMode(
                shut,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        Assert.StartsWith($"The save in {data} cannot be opened: the system does not let this user", message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot(data));
        output.WriteLine(message);
    }

    /// <summary>
    /// A file of the save that the administrator marked as not to be changed, or to be added to alone (chattr +i, +a),
    /// which no user may then write, not even the administrator: the start asked whether the disk was full or
    /// read-only. It names the file and the mark, and changes nothing; once the mark is cleared the save plays on.
    /// </summary>
    [Theory]
    [InlineData(SaveFolder.SaveName, "+i")]
    [InlineData(SaveFolder.SaveName, "+a")]
    [SupportedOSPlatform("linux")]
    public void AFileMarkedNotToBeChangedIsNamedAndNothingIsChanged(string name, string mark)
    {
        var data = folder["data"];
        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "7" }.Step();
        var marked = Path.Combine(data, name);
        if (!FileMarks.Marks(mark, marked))
        {
            output.WriteLine($"skipped: this disk or user cannot mark a file with chattr {mark}");
            return;
        }
        var before = Snapshot(data);

        string message;
        try
        {
            message = Assert
                .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
                .Message;
        }
        finally
        {
            Assert.True(FileMarks.Marks(mark.Replace('+', '-'), marked));
        }

        Assert.StartsWith(
            $"The save in {data} cannot be written: the system marks {marked} as a file that no one may change",
            message
        );
        Assert.DoesNotContain("full or read-only", message);
        Assert.Equal(before, Snapshot(data));
        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal("7", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// The save's log or its index marked as not to be changed under the running game (chattr +i): the marked index ended
    /// the game at its next write, as SQLite wrote into the pages that it mapped of it, and the marked log was told as a
    /// disk full or read-only and lost every write since. The player is told once which file bears the mark, the writes
    /// wait in memory, and they reach the save once the mark is taken away; kept to the close, the mark is named there.
    /// </summary>
    [Theory]
    [InlineData("-wal", false)]
    [InlineData("-shm", false)]
    [InlineData("-wal", true)]
    [InlineData("-shm", true)]
    [SupportedOSPlatform("linux")]
    public void ALogOrIndexMarkedNotToBeChangedUnderTheGameIsNamedAndItsWritesWait(
        string ending,
        bool markedToTheClose
    )
    {
        var data = folder["data"];
        using (var first = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "7" }.Step();
        var backup = new FileInfo(Path.Combine(data, SaveFolder.BackupName));
        var backedUp = backup.LastWriteTimeUtc;
        var host = LocalHost.Open(data, new SimulatedComputer());
        var game = new PlatformDriver(host);
        // The start's backup, made beside the game, is over before the mark is set: the game looks for the mark before
        // its own writes alone, and the backup's look into the save is not among them.
        Assert.True(SpinWait.SpinUntil(() => NewerThan(backup, backedUp), SlowDiskStart));
        game.Wait(1);
        var marked = Path.Combine(data, SaveFolder.SaveName + ending);
        if (!FileMarks.Marks("+i", marked))
        {
            output.WriteLine("skipped: this disk or user cannot mark a file with chattr +i");
            host.Dispose();
            return;
        }
        try
        {
            game.Gems = "8";
            game.Wait(2);
            Assert.True(game.ShowsText(marked), "The player is not told which file bears the mark.");
            Assert.False(game.ShowsText("full or read-only"));
            game.Tap("Notice//Ok");
            game.Gems = "9";
            game.Wait(2);
            Assert.False(game.Shows("Notice"));
            if (markedToTheClose)
            {
                host.Dispose();
                Assert.Contains(marked, host.LostOnClosing);
                Assert.Contains("chattr -i", host.LostOnClosing);
            }
        }
        finally
        {
            Assert.True(FileMarks.Marks("-i", marked));
        }
        if (!markedToTheClose)
        {
            game.Wait(1);
            game.Crash();
            Assert.Equal("9", game.Gems);
            host.Dispose();
            Assert.Null(host.LostOnClosing);
        }
        using var again = LocalHost.Open(data, new SimulatedComputer());
        Assert.Equal(markedToTheClose ? "7" : "9", new PlatformDriver(again).Gems);
    }
}
