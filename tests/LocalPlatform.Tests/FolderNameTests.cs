using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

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

    [LibraryImport("libc", EntryPoint = "mkdir")]
    private static partial int MakeFolder(byte[] path, int mode);

    [LibraryImport("libc", EntryPoint = "rmdir")]
    private static partial int RemoveFolder(byte[] path);
}
