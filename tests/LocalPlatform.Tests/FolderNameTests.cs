using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using SkilletStreet.Desktop;

namespace SkilletStreet.LocalPlatform.Tests;

[SupportedOSPlatform("linux")]
public sealed partial class FolderNameTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A folder named in an older encoding, "café" in Latin-1: the runtime reads the game's arguments as UTF-8 and puts a
    /// stand-in for the byte that is none, so that the path it hands on leads to another folder, which no .NET call can
    /// tell from it. A game started on it would begin anew there, beside the player's save.
    /// </summary>
    [Fact]
    public void AFolderWhoseNameIsNoUtf8IsRefusedAndNothingIsMade()
    {
        byte[] latin = [.. Encoding.UTF8.GetBytes(folder["caf"]), 0xE9];
        Assert.Equal(0, MakeFolder([.. latin, 0], 0b111_000_000));
        var asTheRuntimeReadsIt = Encoding.UTF8.GetString(latin);
        var before = Directory.GetFileSystemEntries(folder.Path);
        try
        {
            var message = Assert
                .Throws<StartupException>(() =>
                    LocalHost.Open(asTheRuntimeReadsIt, new SimulatedComputer { Language = "fr" })
                )
                .Message;

            Assert.StartsWith("Le chemin du dossier de sauvegarde contient des lettres", message);
            Assert.EndsWith(asTheRuntimeReadsIt, message);
            Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
        }
        finally
        {
            // Which no .NET call can name either.
            Assert.Equal(0, RemoveFolder([.. latin, 0]));
        }
    }

    [Fact]
    public void AFolderThatTrulyBearsTheStandInIsTaken()
    {
        var data = folder["caf\uFFFD"];
        Directory.CreateDirectory(data);

        using var host = LocalHost.Open(data, new SimulatedComputer());

        Assert.True(File.Exists(Path.Combine(data, "save.db")));
    }

    /// <summary>
    /// A relative HOME, which a script or a service may set: the system's folder followed it, and the game kept its save
    /// under whatever folder it was started in, another each time. It takes the home that the system records for the
    /// user, as for an empty HOME. Started as nobody, whose recorded home is not there and cannot be made, so that the
    /// game is refused there and writes nothing outside the test's folder.
    /// </summary>
    [Fact]
    public void ARelativeHomeLeadsToTheHomeThatTheSystemRecords()
    {
        const int Nobody = 65534;
        if (!AnotherUser.CanBeActed || RecordedHome(Nobody) is not { } home || Path.Exists(home))
            return;
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_111_111);
        var start = new ProcessStartInfo("setpriv")
        {
            ArgumentList =
            {
                $"--reuid={Nobody}",
                $"--regid={Nobody}",
                "--clear-groups",
                "dotnet",
                typeof(DesktopGame).Assembly.Location,
            },
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = "home";
        foreach (var name in new[] { "XDG_DATA_HOME", "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(name);

        var said = Said(start);

        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        Assert.Contains(Path.Combine(home, ".local", "share", "skillet-street"), said);
    }

    static string? RecordedHome(int user) =>
        Said(new ProcessStartInfo("getent") { ArgumentList = { "passwd", $"{user}" } }).Split(':')
            is [_, _, _, _, _, var home, ..]
            ? home
            : null;

    /// <summary>What a program writes to both outputs, once it has ended.</summary>
    static string Said(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)));
        return output + errors.GetAwaiter().GetResult();
    }

    [LibraryImport("libc", EntryPoint = "mkdir")]
    private static partial int MakeFolder(byte[] path, int mode);

    [LibraryImport("libc", EntryPoint = "rmdir")]
    private static partial int RemoveFolder(byte[] path);
}
