using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using SkilletStreet.Engine.Widgets;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The save on a disk that starts failing its writes under the running game, and perhaps recovers.</summary>
[SupportedOSPlatform("linux")]
public sealed class FailingDiskTests
{
    /// <summary>
    /// An input/output error, from a disk that is failing or a network or removable disk that went away, was told as a
    /// disk full or read-only, which it is not, in play and as the game closed; so were a user-space disk whose program
    /// ended and a network disk whose server no longer knows the file or answers too late. A disk that turns read-only under the
    /// game, as one does that the system finds faulty, is told as such. The writes wait in memory meanwhile, and reach
    /// the save once the disk takes them again.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("", "the disk reports an error", "full or read-only", true)]
    [InlineData("", "the disk reports an error", "full or read-only", false)]
    [InlineData("write error=EROFS", "full or read-only", "the disk reports an error", true)]
    [InlineData("write error=EROFS", "full or read-only", "the disk reports an error", false)]
    [InlineData("write error=ENOTCONN", "the disk reports an error", "full or read-only", false)]
    [InlineData("write error=ESTALE", "the disk reports an error", "full or read-only", true)]
    public void ADiskThatFailsItsWritesIsToldAsSuch(string failing, string told, string untold, bool recovers)
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(2);
        disk.Fail(failing);
        game.Gems = "9";
        game.Wait(2);

        Assert.True(game.ShowsText(told), $"The player was not told that {told}.");
        Assert.False(game.ShowsText(untold));

        if (recovers)
        {
            disk.Recover();
            game.Wait(2);
        }
        host.Dispose();
        disk.Recover();

        Assert.Equal(!recovers, host.LostOnClosing?.Contains(told) == true);
        Assert.DoesNotContain(untold, host.LostOnClosing ?? "");
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal(recovers ? "9" : "8", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// A disk that takes the writes but fails to flush them, as a failing disk does that takes them into its cache and
    /// then cannot write them: the game wrote on into the log, told no one, and closed without its backup and without a
    /// word. The player is told of the disk's error once, and again as the window closes where the flushes still fail;
    /// the writes wait in memory meanwhile, and reach the save once the disk flushes again. A disk that fails first as
    /// the game closes, within a second of its last write, is told as the window closes.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(true, true, "")]
    [InlineData(true, false, "")]
    [InlineData(false, false, "")]
    [InlineData(true, false, " error=ENOSPC")]
    [InlineData(false, false, " error=EDQUOT")]
    public void ADiskThatFailsItsFlushesIsToldAsSuch(bool inPlay, bool recovers, string error)
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(2);

        if (inPlay)
        {
            disk.Fail("flush" + error);
            game.Gems = "9";
            PlayPastTheLogsTurn(game);
            Assert.True(
                game.ShowsText("the disk reports an error"),
                "The player was not told of the disk's error."
            );
        }
        game.Gems = "10";
        if (recovers)
        {
            disk.Recover();
            PlayPastTheLogsTurn(game);
        }
        else
        {
            // Where it did not fail in play, it fails first at the close, within a second of the last write.
            game.Step();
            disk.Fail("flush" + error);
        }
        host.Dispose();
        disk.Recover();

        Assert.Equal(!recovers, host.LostOnClosing?.Contains("the disk reports an error") == true);
        Assert.Equal(recovers, disk.Entries.Contains(SaveFolder.BackupName));
        if (!recovers)
            return;
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("10", new PlatformDriver(again).Gems);
    }

    /// <summary>Plays past the moment when the game puts its log into the file, a second after a write by the clock on the wall.</summary>
    static void PlayPastTheLogsTurn(PlatformDriver game)
    {
        game.Wait(1);
        Thread.Sleep(TimeSpan.FromSeconds(1.2));
        game.Wait(1);
    }

    /// <summary>
    /// The same error at the start, in the read of the save or of the backup that is to take a damaged save's place, or
    /// in the first write, was told as a disk full or read-only. The settings name the file and the system's words.
    /// The start changes nothing, and the next start on a disk that has recovered plays on.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("read name=save.db", false, "the disk reports an error")]
    [InlineData("read name=save.backup.db", true, "the disk reports an error")]
    [InlineData("write", false, "the disk reports an error")]
    [InlineData("write name=save.db-wal", false, "the disk reports an error")]
    [InlineData("write error=ETIMEDOUT", false, "the disk reports an error")]
    [InlineData("read name=settings.json", false, "settings.json cannot be read: Input/output error")]
    public void ADiskThatFailsAtTheStartIsToldAsSuch(string failing, bool damaged, string told)
    {
        using var disk = new FailingDisk();
        using (var host = LocalHost.Open(disk.Path, new SimulatedComputer()))
            _ = new PlatformDriver(host) { Gems = "8" };
        File.WriteAllText(Path.Combine(disk.Under, SettingsFiles.SettingsName), "{}");
        if (damaged)
            File.WriteAllText(Path.Combine(disk.Under, SaveFolder.SaveName), "not a save at all");
        var before = FilesIn(disk);

        disk.Fail(failing);
        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(disk.Path, new SimulatedComputer()))
            .Message;

        Assert.Contains(told, message);
        Assert.DoesNotContain("full or read-only", message);
        disk.Recover();
        Assert.Equal(before, FilesIn(disk));
        if (damaged)
            return;
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("8", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// The closing backup's draft, made, that the disk then refuses to open: the close ended in an error of its own, for
    /// SQLite kept no connection to ask what the disk had said. The save holds every write, and no draft is left.
    /// </summary>
    [FailingDiskFact]
    public void ABackupDraftThatTheDiskWillNotOpenLosesNothing()
    {
        using var disk = new FailingDisk();
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "8" }.Wait(1);
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        new PlatformDriver(host) { Gems = "9" }.Wait(1);

        disk.Fail($"open name={SaveFolder.BackupName}.new");
        host.Dispose();
        disk.Recover();

        Assert.Null(host.LostOnClosing);
        Assert.False(File.Exists(Path.Combine(disk.Under, SaveFolder.BackupName + ".new")));
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("9", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// A page of the save that the disk cannot read under the running game, a bad sector, costs nothing: the game reads
    /// the file at the start alone, and the close, which cannot read it as it stands, sets it aside for the closing
    /// backup, which holds every write. The next start tells the save as damaged and kept beside, where it told it as
    /// missing.
    /// </summary>
    [FailingDiskFact]
    public void ABadSectorUnderTheGameCostsNoProgress()
    {
        using var disk = new FailingDisk();
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
        {
            var filling = new PlatformDriver(first);
            for (var key = 0; key < 300; key++)
                filling.Platform.Saves.SaveDataTo_Local($"filling{key}", new string('x', 200));
            filling.Wait(2);
        }
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(2);

        disk.Fail("read name=save.db bytes=4096-8191");
        for (var key = 0; key < 300; key++)
            game.Platform.Saves.SaveDataTo_Local($"filling{key}", new string('y', 200));
        game.Gems = "9";
        game.Wait(2);
        Assert.False(game.ShowsText("damaged"));
        host.Dispose();
        disk.Recover();

        Assert.Null(host.LostOnClosing);
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        var next = new PlatformDriver(again);
        Assert.Equal("9", next.Gems);
        Assert.Equal(new string('y', 200), next.Platform.Saves.GetDataBy_Local("filling299", ""));
        next.Wait(1);
        Assert.True(next.ShowsText("Your save was damaged, so the last good backup has been restored."));
    }

    /// <summary>
    /// A power cut in play, on a disk that keeps what is written in memory until it is flushed: the next start finds the
    /// save whole, without at most the writes of the last second, and says nothing, as SQLite goes back to the last
    /// whole write in its log.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(0.3, "7")]
    [InlineData(1.5, "9")]
    public void APowerCutLeavesTheSaveWhole(double seconds, string kept)
    {
        using var disk = new FailingDisk(forgetful: true);
        var (host, _) = PlayedAgain(disk, "9", seconds);
        disk.Cut();
        // Closed on a disk that takes nothing now, as though it had never closed, so that the view can go.
        host.Dispose();

        using (var again = LocalHost.Open(disk.Under, new SimulatedComputer()))
        {
            var next = new PlatformDriver(again);
            Assert.Equal(kept, next.Gems);
            next.Wait(1);
            var told = next.World.Root.GetAllBelow<Label>().Select(label => label.Text);
            Assert.DoesNotContain(told, text => text.Contains("save", StringComparison.Ordinal));
        }
        Assert.Equal(["save.backup.db", "save.db", "save.lock"], disk.Entries);
    }

    /// <summary>
    /// A disk that refuses to lock parts of files, a network disk whose server keeps no locks perhaps, on which SQLite
    /// cannot open the save: the start was refused as though another program held the save, or the disk were full or
    /// read-only, as the system's words were "no locks available" or that the disk does not do it. It says what the
    /// disk refuses, in the computer's language, and leaves nothing behind.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("ENOLCK", "en", "refuses to lock files", "No locks available")]
    [InlineData("EOPNOTSUPP", "en", "refuses to lock files", "Operation not supported")]
    [InlineData("ENOSYS", "de", "verweigert das Sperren von Dateien", "Function not implemented")]
    public void ADiskThatRefusesLocksIsToldAsSuch(
        string error,
        string language,
        string told,
        string systemWords
    )
    {
        using var disk = new FailingDisk(lockless: true);
        disk.Fail(error);
        var folder = Path.Combine(disk.Path, "data");

        StartIsRefusedSaying(folder, language, told, systemWords);
        Assert.Empty(disk.Entries);
    }

    /// <summary>
    /// A disk that refuses to flush files (fsync), as some network and user-space disks do: SQLite could not write the
    /// save, and the start was refused as though the disk were full or read-only. It says what the disk refuses, with
    /// the system's words, in the computer's language, and changes nothing, on a first start as on a played save.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("EINVAL", "en", true, "refuses to flush files", "Invalid argument")]
    [InlineData("EOPNOTSUPP", "en", false, "refuses to flush files", "Operation not supported")]
    [InlineData("EINVAL", "de", false, "weigert sich, Dateien dauerhaft", "Invalid argument")]
    public void ADiskThatRefusesFlushesIsToldAsSuch(
        string error,
        string language,
        bool firstStart,
        string told,
        string systemWords
    )
    {
        using var disk = new FailingDisk();
        var folder = disk.Path;
        if (!firstStart)
            using (var host = LocalHost.Open(folder, new SimulatedComputer()))
                _ = new PlatformDriver(host) { Gems = "8" };
        var before = FilesIn(disk);
        disk.Fail($"flush error={error}");

        StartIsRefusedSaying(folder, language, told, systemWords);
        disk.Recover();
        Assert.Equal(before, FilesIn(disk));
        if (firstStart)
            return;
        using var again = LocalHost.Open(folder, new SimulatedComputer());
        Assert.Equal("8", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// A disk that renames a file only to a name that is free, as a network disk whose server does so refuses a rename
    /// over another file: the backup, made beside the save and renamed over the last one, was refused at every start
    /// and close after the first, without a word, so that a save found damaged later was put back as it was sessions
    /// before. The backup takes the last one's place all the same.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("EEXIST")]
    [InlineData("EPERM")]
    public void ADiskThatRenamesOnlyToAFreeNameStillTakesEveryBackup(string error)
    {
        using var disk = new FailingDisk();
        disk.Fail($"over error={error}");
        foreach (var gems in new[] { "8", "9", "10" })
            using (var host = LocalHost.Open(disk.Path, new SimulatedComputer()))
            {
                new PlatformDriver(host) { Gems = gems }.Wait(1);
                host.Dispose();
                Assert.Null(host.LostOnClosing);
            }
        File.WriteAllText(Path.Combine(disk.Under, SaveFolder.SaveName), "not a save at all");

        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("10", new PlatformDriver(again).Gems);
        Assert.Equal(
            ["save.backup.db", "save.db", "save.db.damaged-1", "save.lock"],
            disk.Entries.Where(name => !name.EndsWith("-wal") && !name.EndsWith("-shm"))
        );
    }

    /// <summary>
    /// A power cut there as the closing backup takes the last one's name, between the renames that set the last one
    /// aside and give the new one its name: the last backup lay under its aside name, and the next start, which looks
    /// for a backup under its own name alone, found none, so that a save found damaged then was lost. The next start
    /// puts the aside copy back.
    /// </summary>
    [FailingDiskFact]
    public void APowerCutBetweenTheRenamesOfABackupLeavesTheLastOneToRestore()
    {
        using var disk = new FailingDisk(forgetful: true);
        disk.Fail("over error=EEXIST");
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "8" }.Wait(1);
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        new PlatformDriver(host) { Gems = "9" }.Wait(1);
        disk.CutRenamingTo(SaveFolder.BackupName, failing: "over error=EEXIST");
        host.Dispose();
        Assert.True(disk.WasCut);
        Assert.DoesNotContain(SaveFolder.BackupName, disk.Entries);
        disk.Recover();
        File.WriteAllText(Path.Combine(disk.Under, SaveFolder.SaveName), "not a save at all");

        using var again = LocalHost.Open(disk.Under, new SimulatedComputer());
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(("8", true), (next.Gems, next.ShowsText("the last good backup has been restored")));
        Assert.DoesNotContain(
            disk.Entries,
            name => name.EndsWith(Disk.AsideEnding, StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// A file beside the save there that has another name too, a hard link from a file of the player's: the game's own
    /// copy of it, renamed over it, was refused, and so was every start, as a disk full or read-only. The copy takes
    /// its name, and the player's file keeps what it held.
    /// </summary>
    [FailingDiskFact]
    public void AFileBesideTheSaveWithAnotherNameIsCopiedOnADiskThatRenamesOnlyToAFreeName()
    {
        using var disk = new FailingDisk();
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "8" }.Wait(1);
        using var elsewhere = new TempFolder();
        var theirs = elsewhere["notes.txt"];
        var words = string.Concat(Enumerable.Repeat("the player's own notes, line after line\n", 200));
        File.WriteAllText(theirs, words);
        HardLinkBesideTheSaveTests.HardLink(theirs, Path.Combine(disk.Under, SaveFolder.SaveName + "-shm"));
        disk.Fail("over error=EEXIST");

        using (var again = LocalHost.Open(disk.Path, new SimulatedComputer()))
        {
            var next = new PlatformDriver(again);
            Assert.Equal("8", next.Gems);
            next.Gems = "9";
            next.Step();
        }
        Assert.Equal(words, File.ReadAllText(theirs));
        using var last = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("9", new PlatformDriver(last).Gems);
    }

    /// <summary>
    /// A data folder on a disk that keeps no modes of its own and refuses to change them, as a memory stick formatted
    /// for any computer (FAT) does, which shows every file as its owner's and everyone's to read: the start that made
    /// the folder and its files private first, or closed them again, was refused as a folder that this user may not write.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatKeepsNoModesPlays(bool played)
    {
        using var disk = new FailingDisk();
        if (played)
            using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
                new PlatformDriver(first) { Gems = "8" }.Wait(1);
        const UnixFileMode Everyones =
            UnixFileMode.UserRead
            | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead
            | UnixFileMode.OtherExecute;
        foreach (var entry in disk.Entries.Select(name => Path.Combine(disk.Under, name)).Prepend(disk.Under))
            File.SetUnixFileMode(entry, Everyones);
        disk.Fail("chmod error=EPERM");

        using (var host = LocalHost.Open(disk.Path, new SimulatedComputer()))
        {
            var game = new PlatformDriver(host);
            Assert.Equal(played ? "8" : "none", game.Gems);
            game.Gems = "9";
            game.Wait(1);
        }
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal("9", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// The game's log there, whose full file becomes the older one beside it: from the second time on, that rename was
    /// refused, and every line after it was lost.
    /// </summary>
    [FailingDiskFact]
    public void ALogOnADiskThatRenamesOnlyToAFreeNameKeepsItsLastLines()
    {
        using var disk = new FailingDisk();
        disk.Fail("over error=EEXIST");
        var path = Path.Combine(disk.Path, "game.log");
        var log = new RollingFile(path, limitBytes: 100);
        for (var line = 0; line < 200; line++)
            log.WriteLine($"line {line}");

        Assert.Equal("line 199", File.ReadLines(path).Last());
        Assert.Equal(["game.log", "game.log" + RollingFile.OlderEnding], disk.Entries);
        Assert.InRange(
            disk.Entries.Sum(name => new FileInfo(Path.Combine(disk.Under, name)).Length),
            100,
            220
        );
    }

    /// <summary>
    /// A disk that flushes files but not the names in a folder, answering that the call is not valid there, as some
    /// network disks do (SQLite, which flushes the folder too, passes over that): the first start was refused as a disk
    /// full or read-only, and said that nothing was changed with the new save left behind, and a damaged save could not
    /// have its backup put in its place, so that every start was refused. Each plays on, and the backup comes back.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("EINVAL")]
    [InlineData("EOPNOTSUPP")]
    public void ADiskThatWillNotFlushAFoldersNamesKeepsEverySave(string error)
    {
        using var disk = new FailingDisk();
        disk.Fail($"folder-flush error={error}");
        foreach (var gems in new[] { "8", "9" })
            using (var host = LocalHost.Open(disk.Path, new SimulatedComputer()))
                new PlatformDriver(host) { Gems = gems }.Wait(1);
        File.WriteAllText(Path.Combine(disk.Under, SaveFolder.SaveName), "not a save at all");

        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(again);
        game.Wait(1);
        Assert.Equal(("9", true), (game.Gems, game.ShowsText("damaged")));
    }

    /// <summary>
    /// The save's index, or that of the start's backup, which the disk cannot read: SQLite, which maps it into memory,
    /// ended the game at the start at once (SIGBUS), without a word. The start is refused as the disk's error and
    /// changes nothing, or the backup fails and the earlier one stands; the next start on a disk that has recovered
    /// plays on without a word.
    /// </summary>
    [FailingDiskTheory]
    [InlineData("read name=save.db-shm", "the disk reports an error")]
    [InlineData("read name=save.backup.db.new-shm", "needs a display")]
    public void AnIndexThatTheDiskCannotReadIsToldAsSuch(string failing, string told)
    {
        using var disk = new FailingDisk();
        using (var host = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "8" }.Wait(1);
        var before = FilesIn(disk);

        disk.Fail(failing);
        var (exitCode, said) = ProgramInAShell.Run(disk.Path);
        disk.Recover();

        Assert.Equal(1, exitCode);
        Assert.Contains(told, said);
        if (told.Contains("disk", StringComparison.Ordinal))
            Assert.Equal(before, FilesIn(disk));
        Assert.Equal(["save.backup.db", "save.db", "save.lock"], disk.Entries);
        using var again = LocalHost.Open(disk.Under, new SimulatedComputer());
        var next = new PlatformDriver(again);
        Assert.Equal("8", next.Gems);
        next.Wait(1);
        Assert.DoesNotContain(
            next.World.Root.GetAllBelow<Label>().Select(label => label.Text),
            text => text.Contains("save", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The save's index, which the disk fails to read under the running game once the system has let go of the pages
    /// that it held of it, as it does through the view whenever another program opens the index, one that reads the
    /// save: SQLite, which maps it into memory, ended the game at its next write (SIGBUS), without a word. The player is
    /// told of the disk's error once, the writes wait in memory, and they reach the save once the disk reads again, or
    /// are told as lost as the window closes.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIndexThatTheDiskFailsToReadUnderTheGameKeepsTheWritesWaiting(bool recovers)
    {
        using var disk = new FailingDisk();
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "8" };
        game.Wait(2);

        disk.Fail($"read name={SaveFolder.SaveName}-shm");
        // Another program that opens the index, and reads nothing.
        using (
            var opening = Process.Start(
                "sh",
                ["-c", "exec 3< \"$0\"", $"{disk.Path}/{SaveFolder.SaveName}-shm"]
            )
        )
            opening.WaitForExit();
        game.Gems = "9";
        game.Wait(2);
        Assert.True(
            game.ShowsText("the disk reports an error"),
            "The player was not told of the disk's error."
        );

        if (recovers)
            disk.Recover();
        game.Gems = "10";
        game.Wait(2);
        host.Dispose();
        disk.Recover();

        Assert.Equal(!recovers, host.LostOnClosing?.Contains("the disk reports an error") == true);
        using var again = LocalHost.Open(disk.Path, new SimulatedComputer());
        Assert.Equal(recovers ? "10" : "8", new PlatformDriver(again).Gems);
    }

    /// <summary>
    /// A power cut, or a disk that another program fills, at one change after another that the close makes to the disk
    /// (some 90: the log put into the file, the backup's draft written, flushed and put in place, the save looked into):
    /// the next start finds every write and says nothing, and the backup is whole, the earlier one or the new. A cut
    /// before the close's first change loses the last frame's write, as a cut in play does; what the closing game tells
    /// through a view that then fails it everything, no player sees. A full disk leaves no draft behind, and the close
    /// tells nothing, for the save holds every write.
    /// </summary>
    [FailingDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerCutOrAFullDiskAsTheGameClosesLosesNothing(bool cut)
    {
        const int Step = 7;
        var changes = 0;
        for (var met = true; met; changes += Step)
        {
            using var disk = new FailingDisk(forgetful: cut);
            var (host, game) = PlayedAgain(disk, "8", 1.5);
            game.Gems = "9";
            game.Step();

            if (cut)
                disk.CutAfter(changes);
            else
                disk.FillAfter(changes);
            host.Dispose();
            met = cut ? disk.WasCut : disk.WasFull;
            disk.Recover();

            if (!cut)
            {
                Assert.Null(host.LostOnClosing);
                Assert.DoesNotContain(disk.Entries, name => name.Contains(".new", StringComparison.Ordinal));
            }
            Assert.Equal(
                FileState.Whole,
                SaveFileLook.Examine(Path.Combine(disk.Under, SaveFolder.BackupName))
            );
            using var again = LocalHost.Open(cut ? disk.Under : disk.Path, new SimulatedComputer());
            var next = new PlatformDriver(again);
            Assert.Contains(next.Gems, cut && changes == 0 ? new[] { "8", "9" } : ["9"]);
            next.Wait(1);
            Assert.DoesNotContain(
                next.World.Root.GetAllBelow<Label>().Select(label => label.Text),
                text => text.Contains("save", StringComparison.Ordinal)
            );
            Assert.InRange(changes, 0, 200);
        }
    }

    /// <summary>
    /// A game closed with 7 gems, started again on the disk, given so many and played for so many seconds, in which the
    /// log is put into the file a second after the write.
    /// </summary>
    static (LocalHost Host, PlatformDriver Game) PlayedAgain(FailingDisk disk, string gems, double seconds)
    {
        using (var first = LocalHost.Open(disk.Path, new SimulatedComputer()))
            new PlatformDriver(first) { Gems = "7" }.Wait(1);
        var host = LocalHost.Open(disk.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = gems };
        for (
            var clock = Stopwatch.StartNew();
            clock.Elapsed < TimeSpan.FromSeconds(seconds);
            Thread.Sleep(10)
        )
            game.Step();
        return (host, game);
    }

    static string FilesIn(FailingDisk disk) =>
        string.Join(
            "\n",
            disk.Entries.Select(name =>
                $"{name} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(disk.Under, name))))}"
            )
        );

    /// <summary>The start on the folder is refused in words of the game's own and the system's, and none of SQLite's.</summary>
    static void StartIsRefusedSaying(string folder, string language, string told, string systemWords)
    {
        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(folder, new SimulatedComputer { Language = language })
            )
            .Message;

        Assert.Contains(told, message);
        Assert.Contains(systemWords, message);
        Assert.DoesNotContain("SQLite", message);
    }
}

/// <summary>A test on a <see cref="FailingDisk"/>, skipped where none can be mounted.</summary>
sealed class FailingDiskTheoryAttribute : TheoryAttribute
{
    public FailingDiskTheoryAttribute() => Skip = FailingDiskFactAttribute.Unmountable;
}

/// <inheritdoc cref="FailingDiskTheoryAttribute"/>
sealed class FailingDiskFactAttribute : FactAttribute
{
    public FailingDiskFactAttribute() => Skip = Unmountable;

    public static string? Unmountable =>
        OperatingSystem.IsLinux() && FailingDisk.CanBeMounted
            ? null
            : "Only where the system lets this user mount a file system of their own (FUSE), with Debian's python3-fusepy, can a disk be made to fail.";
}
