using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A game started as the administrator on a player's data folder, by sudo that keeps the player's HOME perhaps: the
/// files that it made there were the administrator's, readable by no one else, so that the player's next start that
/// needed the backup, to restore a damaged save, was refused, and a folder that it made was the administrator's too.
/// </summary>
[Collection(SaveFolderCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed partial class AdministratorStartTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStartAsTheAdministratorInAPlayersFolderIsRefusedAndNothingIsChanged(bool played)
    {
        if (!OperatingSystem.IsLinux() || !AnotherUser.CanBeActed)
            return;
        AnotherUser.Own(folder.Path, byAnother: false);
        var data = folder["data"];
        if (played)
            Assert.Equal(ProgramInAShell.NoDisplay, ProgramInAShell.Run(data, asAnotherUser: true).ExitCode);
        var before = Entries();

        var (exitCode, said) = ProgramInAShell.Run(data);

        Assert.Equal(1, exitCode);
        Assert.Contains(
            $"The save folder {data} belongs to the user nobody, and the game was started as the administrator",
            said
        );
        Assert.Equal(before, Entries());
        Assert.All(
            Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories),
            path => Assert.NotEqual(0, OwnerOf(path))
        );
    }

    /// <summary>The administrator's own folder, or one of another folder of the administrator's, plays as ever.</summary>
    [Fact]
    public void AStartAsTheAdministratorInTheirOwnFolderPlays()
    {
        if (!OperatingSystem.IsLinux() || !AnotherUser.CanBeActed)
            return;

        var (exitCode, said) = ProgramInAShell.Run(folder["data"]);

        Assert.True(exitCode == ProgramInAShell.NoDisplay, said);
        Assert.True(File.Exists(Path.Combine(folder["data"], "save.db")));
    }

    string[] Entries() =>
        [.. Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order()];

    static int OwnerOf(string path)
    {
        const int UserAt = 20;
        const uint TheUser = 8;
        var record = new byte[256];
        Assert.Equal(0, Describe(-100, path, 0, TheUser, record));
        return BitConverter.ToInt32(record, UserAt);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, uint wanted, [Out] byte[] record);
}
