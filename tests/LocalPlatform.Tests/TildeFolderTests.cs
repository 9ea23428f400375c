using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A --data-dir that begins with ~, which no shell turned into the player's home: written after an equals sign
/// (--data-dir=~/saves), in quotes, or by a launcher, which expands nothing. The game made a folder named ~ in the folder
/// that it was started in and began a new game there, and the next start, with the ~ expanded, found none of it.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class TildeFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("~/saves", "/saves")]
    [InlineData("~", "")]
    public void AFolderThatBeginsWithATildeThatNoShellTurnedIntoTheHomeIsRefusedAndNothingIsMade(
        string given,
        string underTheHome
    )
    {
        if (!OperatingSystem.IsLinux())
            return;
        var home = Directory.CreateDirectory(folder["home"]).FullName;
        var started = Directory.CreateDirectory(folder["started"]).FullName;

        var (exitCode, said) = ProgramInAShell.Run(
            given,
            before: "cd \"$STARTED\"",
            environment: new Dictionary<string, string> { ["STARTED"] = started, ["HOME"] = home }
        );

        Assert.Equal(1, exitCode);
        Assert.Contains($"The save folder {given} begins with ~", said);
        Assert.Contains($"--data-dir {home}{underTheHome}", said);
        Assert.Empty(Directory.GetFileSystemEntries(started));
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }

    /// <summary>A folder named ~ that is there already, made by an earlier start perhaps, holds the player's save.</summary>
    [Fact]
    public void AFolderNamedTildeThatIsThereIsPlayed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var started = Directory.CreateDirectory(folder["started"]).FullName;
        var saves = Directory.CreateDirectory(Path.Combine(started, "~", "saves")).FullName;

        var (exitCode, said) = ProgramInAShell.Run(
            "~/saves",
            before: "cd \"$STARTED\"",
            environment: new Dictionary<string, string> { ["STARTED"] = started }
        );

        Assert.Equal(ProgramInAShell.NoDisplay, exitCode);
        Assert.DoesNotContain("begins with ~", said);
        Assert.True(File.Exists(Path.Combine(saves, "save.db")));
    }
}
