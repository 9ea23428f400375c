using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The locks that the game's SQLite holds of the save and of its log's index, which tell another program that the save
/// is in use: the system lets go of all of a program's locks of a file as any one handle of it is closed, so a handle of
/// the game's own, opened and closed beside SQLite's, would take them all away.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SaveLocksTests : IDisposable
{
    static readonly TimeSpan BackupPatience = TimeSpan.FromSeconds(10);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string Save => folder[SaveFolder.SaveName];
    string Index => folder[SaveFolder.SaveName + "-shm"];

    [Fact]
    public void TheStartsBackupLeavesTheGamesLocksInPlace()
    {
        using (var first = new SaveFolder(folder.Path))
            first.Write([new("account", "gems", "1")]);
        var before = File.GetLastWriteTimeUtc(folder[SaveFolder.BackupName]);

        using var save = new SaveFolder(folder.Path);
        var waited = Stopwatch.StartNew();
        while (
            File.GetLastWriteTimeUtc(folder[SaveFolder.BackupName]) == before
            && waited.Elapsed < BackupPatience
        )
            Thread.Sleep(10);
        Assert.NotEqual(before, File.GetLastWriteTimeUtc(folder[SaveFolder.BackupName]));
        // The backup's connection closes once its copy is in place.
        Thread.Sleep(200);

        AssertHeld();
    }

    [Fact]
    public void ALogThatAnotherProgramEmptiedLeavesTheGamesLocksInPlace()
    {
        using var save = new SaveFolder(folder.Path);
        save.Write([new("account", "gems", "1")]);
        AssertHeld();
        OtherProgram.EmptiesTheLog(Save);

        save.Write([new("account", "gems", "2")]);
        save.KeepOnTheDisk();

        AssertHeld();
        Assert.Contains(new SaveRow("account", "gems", "2"), save.Read());
    }

    void AssertHeld()
    {
        Assert.False(
            OtherProgram.FindsFree(Index, OtherProgram.InUseLockOfTheIndex),
            "The index's lock is gone."
        );
        Assert.False(
            OtherProgram.FindsFree(Save, OtherProgram.SharedLockOfTheFile),
            "The file's lock is gone."
        );
    }
}
