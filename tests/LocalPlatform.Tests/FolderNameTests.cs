using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using SkilletStreet.Desktop;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

[SupportedOSPlatform("linux")]
[Collection(AsNobody.Name)]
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

    /// <summary>
    /// A folder that the player did not name, made from the environment as the game's folder is by default, told of as
    /// such: the refusal said to start the game with a shorter --data-dir, which the player had never given. The name
    /// in an older encoding, "café" in Latin-1, is set by the shell, as the runtime cannot hand on such a variable.
    /// </summary>
    [Theory]
    [InlineData(
        "XDG_DATA_HOME",
        "long",
        "and the game made this one from XDG_DATA_HOME: set XDG_DATA_HOME to a folder with a shorter path"
    )]
    [InlineData(
        "HOME",
        "long",
        "and the game made this one from HOME: set HOME to a folder with a shorter path"
    )]
    [InlineData(
        "XDG_DATA_HOME",
        "long name",
        "and the game made this path from XDG_DATA_HOME: set XDG_DATA_HOME to a folder of shorter names"
    )]
    [InlineData(
        "HOME",
        "no UTF-8",
        "The game made this path from HOME: set HOME to a folder whose names are in UTF-8"
    )]
    public void AFolderMadeFromTheEnvironmentIsRefusedNamingItsVariable(
        string variable,
        string fault,
        string told
    )
    {
        var value = fault switch
        {
            "long" => folder[new string('a', 200)] + "/" + new string('b', 200) + "/" + new string('c', 100),
            "long name" => folder[new string('a', FolderPath.MostNameBytes + 1)],
            _ => null,
        };
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = "", ["BASE"] = folder.Path };
        if (value is not null)
            environment[variable] = value;

        var (exitCode, said) = ProgramInAShell.Run(
            dataFolder: null,
            before: value is null ? $"export {variable}=\"$(printf '%s/caf\\351' \"$BASE\")\"" : "true",
            environment: environment
        );

        Assert.Equal(1, exitCode);
        Assert.Contains(told, said);
        Assert.Contains("or start the game with --data-dir and such a folder", said);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// An empty HOME, for which the runtime takes the home that the system records for the user: the refusal of a path
    /// too long said that the game had made it from HOME. Started as nobody, whose recorded home is made long by a copy of
    /// the users' list laid over the system's in a namespace of mounts of the program's own, which no other program sees.
    /// </summary>
    [Fact]
    public void AFolderMadeFromTheRecordedHomeIsRefusedSayingSo()
    {
        if (!AnotherUser.CanBeActed || !File.Exists(Users))
            return;
        var home = folder[new string('a', 200)] + "/" + new string('b', 200) + "/" + new string('c', 100);
        var users = folder["passwd"];
        File.WriteAllLines(
            users,
            File.ReadAllLines(Users)
                .Select(line =>
                    line.Split(':') is ["nobody", .. var fields]
                        ? $"nobody:{string.Join(':', fields[..4])}:{home}:{fields[5]}"
                        : line
                )
        );
        var start = new ProcessStartInfo("unshare")
        {
            ArgumentList =
            {
                "--mount",
                "--propagation",
                "private",
                "sh",
                "-c",
                $"mount --bind \"$USERS\" {Users} && exec setpriv --reuid=65534 --regid=65534 --clear-groups dotnet \"$PROGRAM\"",
            },
        };
        start.Environment["USERS"] = users;
        start.Environment["PROGRAM"] = typeof(DesktopGame).Assembly.Location;
        start.Environment["HOME"] = "";
        start.Environment["LANG"] = "C.UTF-8";
        foreach (var name in new[] { "XDG_DATA_HOME", "DISPLAY", "WAYLAND_DISPLAY", "LC_ALL", "LANGUAGE" })
            start.Environment.Remove(name);

        var said = Said(start);

        Assert.Contains(
            "the game made this one from your home folder as the system records it, since HOME is empty or not a full path: set HOME to a folder with a shorter path",
            said
        );
        Assert.Contains(Path.Combine(home, ".local", "share", "skillet-street"), said);
        Assert.Equal(["passwd"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    const string Users = "/etc/passwd";

    /// <summary>
    /// A variable that names a file, not a folder, as a typo in a script may: the refusal named the file, and said
    /// nothing of the variable that led there, nor what to change.
    /// </summary>
    [Theory]
    [InlineData("XDG_DATA_HOME", "skillet-street")]
    [InlineData("HOME", ".local/share/skillet-street")]
    public void AVariableThatNamesAFileIsRefusedNamingIt(string variable, string under)
    {
        var file = folder["file"];
        File.WriteAllText(file, "");
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = "", [variable] = file };

        var (exitCode, said) = ProgramInAShell.Run(dataFolder: null, environment: environment);

        Assert.Equal(1, exitCode);
        Assert.Contains(
            $"{Path.Combine(file, under)} cannot be written: {file} is a file, not a folder.",
            said
        );
        Assert.Contains(
            $"The game made this path from {variable}: set {variable} to a folder, or start the game with --data-dir and a folder. Nothing was changed.",
            said
        );
        Assert.Equal([file], Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// A data folder that cannot be made, as the folder that it would stand in belongs to another user: a folder shared
    /// by the computer's users, or a home that is not the player's. The refusal told of a save, where there is none, that
    /// might belong to another user or have had its rights taken away, and to start the game as that user; and it named
    /// no variable that the path came from.
    /// </summary>
    [Theory]
    [InlineData(
        null,
        "Nothing was changed: start the game with a --data-dir in a folder that this user may write in."
    )]
    [InlineData(
        "XDG_DATA_HOME",
        "The game made this path from XDG_DATA_HOME: set XDG_DATA_HOME to a folder that this user may write in, or start the game with --data-dir and such a folder."
    )]
    [InlineData(
        "HOME",
        "The game made this path from HOME: set HOME to a folder that this user may write in, or start the game with --data-dir and such a folder."
    )]
    public void AFolderThatCannotBeMadeWhereItWouldStandIsToldSo(string? variable, string told)
    {
        if (!AnotherUser.CanBeActed)
            return;
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        var others = folder["others"];
        Directory.CreateDirectory(others);
        var data = variable switch
        {
            null => Path.Combine(others, "game"),
            "XDG_DATA_HOME" => Path.Combine(others, "skillet-street"),
            _ => Path.Combine(others, ".local", "share", "skillet-street"),
        };
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = "" };
        if (variable is not null)
            environment[variable] = others;

        var (exitCode, said) = ProgramInAShell.Run(
            variable is null ? data : null,
            environment: environment,
            asAnotherUser: true
        );

        Assert.Equal(1, exitCode);
        Assert.Contains(
            $"The save folder {data} cannot be made: the system does not let this user write in {others}, which may belong to another user.",
            said
        );
        Assert.Contains(told, said);
        Assert.Empty(Directory.GetFileSystemEntries(others));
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
        Assert.Contains(
            $"The save folder {Path.Combine(home, ".local", "share", "skillet-street")} cannot be made: the system does not let this user write in {Path.GetDirectoryName(home)}",
            said
        );
        Assert.Contains(
            "The game made this path from your home folder as the system records it, since HOME is empty or not a full path: set HOME to a folder that this user may write in",
            said
        );
    }

    /// <summary>
    /// A --data-dir given from the folder that the terminal is in, where that folder has since been deleted, by a clean
    /// of the folder that the player stands in perhaps: the runtime can find no path for it, and ended the game with
    /// an error of its own that named no folder.
    /// </summary>
    [Fact]
    public void AFolderGivenFromAWorkingFolderSinceDeletedIsRefusedAsSuch()
    {
        var gone = folder["gone"];
        Directory.CreateDirectory(gone);

        var (exitCode, said) = ProgramInAShell.Run("../data", before: $"cd \"{gone}\" && rmdir \"{gone}\"");

        Assert.Equal(1, exitCode);
        Assert.Contains(
            "The save folder ../data is given from the folder that the game was started in, which no longer exists.",
            said
        );
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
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
