using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A pipe under the name of one of the game's files, made by a person or a tool that means to watch it: no program is
/// at its other end, and an ordinary open of it would wait for one for ever. Or a link to a device, which never ends, or
/// a socket that another program listens on, which no open reaches.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed partial class PipeAndDeviceTests : IDisposable
{
    /// <summary>Far longer than any of these takes, and far shorter than for ever.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("game.log")]
    [InlineData("analytics.log")]
    public void ALogThatIsAPipeTakesNoLineAndHoldsNoFrame(string name)
    {
        MakePipe(name);
        var log = new RollingFile(folder[name]);

        Within(() => log.WriteLine("a line"));
    }

    /// <summary>A socket was refused in the system's words, "No such device or address".</summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName, "pipe")]
    [InlineData(SettingsFiles.GiftsName, "pipe")]
    [InlineData(SettingsFiles.SettingsName, "socket")]
    [InlineData(SettingsFiles.GiftsName, "socket")]
    public void ASettingsFileThatIsAPipeOrASocketIsRefusedAtOnceByName(string name, string kind)
    {
        using var listener = kind == "socket" ? Listen(name) : null;
        if (listener is null)
            MakePipe(name);

        var message = Within(() => Assert.Throws<StartupException>(Open).Message);

        Assert.Contains($"{folder[name]} cannot be read", message);
        Assert.Contains(kind, message);
    }

    [Theory]
    [InlineData(SettingsFiles.SettingsName)]
    [InlineData(SettingsFiles.GiftsName)]
    public void ASettingsFileThatIsADeviceWithoutEndIsRefusedAtOnceByName(string name)
    {
        File.CreateSymbolicLink(folder[name], "/dev/zero");

        var message = Within(() => Assert.Throws<StartupException>(Open).Message);

        Assert.StartsWith($"{folder[name]} holds more than the 64 MB that the game reads", message);
    }

    /// <summary>
    /// None of these holds anything of the save: the game starts on the save as it was, without a word, and a second
    /// copy is still refused. A socket there was refused as a disk full or read-only.
    /// </summary>
    [Theory]
    [InlineData("save.lock", "pipe")]
    [InlineData("save.db-journal", "pipe")]
    [InlineData("save.db-wal", "pipe")]
    [InlineData("save.db-shm", "pipe")]
    [InlineData("save.backup.db-journal", "pipe")]
    [InlineData("save.lock", "socket")]
    [InlineData("save.db-wal", "socket")]
    [InlineData("save.db-shm", "socket")]
    [InlineData("save.backup.db-journal", "socket")]
    public void APipeOrASocketBesideTheSaveIsTakenAwayAtTheStart(string name, string kind)
    {
        SaveAndDelete(name);
        using var listener = kind == "socket" ? Listen(name) : null;
        if (listener is null)
            MakePipe(name);

        StartsOnTheSaveAsItWas();
    }

    /// <summary>
    /// A device that can be read from anywhere in it, as /dev/null and /dev/zero can, was taken for a file: under the
    /// name of the save's index it refused every start as though the disk were full or read-only, and under the other
    /// names it stayed for good.
    /// </summary>
    [DeviceNodeTheory]
    [InlineData("save.db-shm", "null")]
    [InlineData("save.db-shm", "zero")]
    [InlineData("save.db-wal", "zero")]
    [InlineData("save.db-journal", "zero")]
    [InlineData("save.backup.db-journal", "null")]
    [InlineData("save.lock", "zero")]
    public void ADeviceBesideTheSaveIsTakenAwayAtTheStart(string name, string device)
    {
        SaveAndDelete(name);
        DeviceNode.Make(folder[name], device);

        StartsOnTheSaveAsItWas();

        Assert.False(DeviceNode.Is(folder[name]), $"{name} is still a device.");
    }

    /// <summary>Saves "12" and deletes what the save left under the name, for something else to take its place.</summary>
    void SaveAndDelete(string name)
    {
        using (var first = Open())
            new PlatformDriver(first) { Gems = "12" }.Step();
        File.Delete(folder[name]);
    }

    /// <summary>Saved "12" before, and no word said.</summary>
    void StartsOnTheSaveAsItWas()
    {
        using var host = Within(Open);

        var game = new PlatformDriver(host);
        game.Wait(1);
        Assert.Equal("12", game.Gems);
        Assert.False(game.Shows("Notice"));
        Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
    }

    /// <param name="restored">The save itself was put aside, so the next start restores the backup and says so.</param>
    [Theory]
    [InlineData(SaveFolder.SaveName, true)]
    [InlineData("save.db-journal", false)]
    public void APipePutInPlaceUnderTheRunningGameLetsItCloseAndKeepsWhatItWrote(string name, bool restored)
    {
        using (var first = Open())
            new PlatformDriver(first) { Gems = "11" }.Step();
        File.Delete(folder[SaveFolder.BackupName]);
        var host = Open();
        var game = new PlatformDriver(host) { Gems = "12" };
        game.Step();
        // A pipe put there in the very moment that the start's backup opens the save is not seen in time.
        Within(() => SpinWait.SpinUntil(() => File.Exists(folder[SaveFolder.BackupName])));
        File.Delete(folder[name]);
        MakePipe(name);

        Within(host.Dispose);

        using var next = Within(Open);
        var again = new PlatformDriver(next);
        again.Wait(1);
        Assert.Equal("12", again.Gems);
        Assert.Equal(restored, again.ShowsText("backup has been restored"));
    }

    LocalHost Open() => LocalHost.Open(folder.Path, new SimulatedComputer());

    void MakePipe(string name)
    {
        const int OwnerReadsAndWrites = 0b110_000_000;
        Assert.Equal(0, MakeFifo(folder[name], OwnerReadsAndWrites));
    }

    /// <summary>A socket under the name, with a program listening on it as long as the test needs.</summary>
    Socket Listen(string name)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(folder[name]));
        socket.Listen();
        return socket;
    }

    static void Within(Action action) =>
        Within(() =>
        {
            action();
            return true;
        });

    /// <summary>What an open of a pipe would hold is done on another thread, which is left behind if it is held.</summary>
    static T Within<T>(Func<T> action)
    {
        var done = Task.Run(action);
        Assert.True(done.Wait(Patience), "The game waited on a pipe or a device.");
        return done.GetAwaiter().GetResult();
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, int mode);
}
