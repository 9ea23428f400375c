using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The modes of the data folder and its files changed by the player, as an unkind user would: the folder made one that
/// takes no new files under the running game, and a settings file that the player may not read at the start. Acted as
/// another user than the administrator, whom no mode keeps out.
/// </summary>
[SupportedOSPlatform("linux")]
[Collection(SaveFolderCollection.Name)]
public sealed class FolderModeTests : IDisposable
{
    const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode Unwritable = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    readonly TempFolder folder = new();
    readonly string data;

    public FolderModeTests()
    {
        // The temporary folder can be entered by its owner alone: the player is to reach the data folder in it.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        data = Directory.CreateDirectory(folder["data"]).FullName;
        GiveToPlayer(data);
    }

    public void Dispose()
    {
        File.SetUnixFileMode(data, Private);
        folder.Dispose();
    }

    /// <summary>
    /// The folder made unwritable (chmod 0500), or shut to its owner as well (chmod 000), under the running game, and
    /// writable again or not before it closes: the game writes on into the files that it holds, and only its closing
    /// backup needs a new file.
    /// </summary>
    [Theory]
    [InlineData(Unwritable, true)]
    [InlineData(Unwritable, false)]
    [InlineData(UnixFileMode.None, true)]
    [InlineData(UnixFileMode.None, false)]
    public void AFolderMadeUnwritableUnderTheGameLosesNothing(UnixFileMode shut, bool writableAgain)
    {
        var (shown, lost) = AsPlayer(() =>
        {
            using var host = LocalHost.Open(data, new SimulatedComputer());
            var game = new PlatformDriver(host) { Gems = "1" };
            game.Wait(1);
            File.SetUnixFileMode(data, shut);
            for (var frame = 2; frame <= 10; frame++)
            {
                game.Gems = $"{frame}";
                game.Step();
            }
            game.Wait(2);
            if (writableAgain)
                File.SetUnixFileMode(data, Private);
            game.Gems = "11";
            game.Step();
            var notice = game.Shows("Notice");
            host.Dispose();
            return (notice, host.LostOnClosing);
        });
        File.SetUnixFileMode(data, Private);

        Assert.False(shown);
        Assert.Null(lost);
        var gems = AsPlayer(() =>
        {
            using var again = LocalHost.Open(data, new SimulatedComputer());
            var next = new PlatformDriver(again);
            next.Wait(1);
            return (next.Gems, next.Shows("Notice"));
        });
        Assert.Equal(("11", false), gems);
    }

    /// <summary>A settings file that the player may not read (chmod 000) refuses the start, naming it, and changes nothing.</summary>
    [Fact]
    public void ASettingsFileThatThePlayerMayNotReadIsNamedAndNothingChanges()
    {
        var settings = Path.Combine(data, SettingsFiles.SettingsName);
        File.WriteAllText(settings, "{}");
        GiveToPlayer(settings);
        File.SetUnixFileMode(settings, UnixFileMode.None);
        var before = Directory.GetFileSystemEntries(data).Order().ToArray();

        var message = AsPlayer(() =>
            Assert.Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer())).Message
        );

        Assert.StartsWith($"{settings} cannot be read", message);
        Assert.Equal(before, Directory.GetFileSystemEntries(data).Order().ToArray());
    }

    static T AsPlayer<T>(Func<T> action) => AnotherUser.CanBeActed ? AnotherUser.Act(action) : action();

    static void GiveToPlayer(string path)
    {
        if (AnotherUser.CanBeActed)
            AnotherUser.Own(path, byAnother: false);
    }
}
