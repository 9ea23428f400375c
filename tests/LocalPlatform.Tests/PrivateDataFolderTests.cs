using System.Diagnostics;
using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The data folder and the game's files in it are the player's alone, and what else the folder holds keeps its modes.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class PrivateDataFolderTests : SaveFolderFixture
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void OnlyThePlayerCanReadTheDataFolder()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var data = Directory.CreateDirectory(folder["data"], (UnixFileMode)0b111_101_101).FullName;
        File.WriteAllText(Path.Combine(data, "save.db"), "not a database");

        using (var host = LocalHost.Open(data, new SimulatedComputer(), developer: true))
        {
            _ = new PlatformDriver(host) { Gems = "1" };
            JSDK.Instance.GACustomEvent("opened");
            World.Current.RunFrame(0);
            Assert.All(Directory.GetFiles(data), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
        }

        Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        Assert.All(Directory.GetFiles(data), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
    }

    /// <summary>
    /// A folder of the player's own given as the data folder, their home or a folder of scripts, keeps what it held as
    /// it was: only the game's own files in it are made private, where every file lost its other readers and a script
    /// could no longer be run.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderOfThePlayersOwnKeepsTheModesOfWhatItHeld()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Open = (UnixFileMode)0b111_101_101;
        const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
        var data = Directory.CreateDirectory(folder["home"], Open).FullName;
        var script = Path.Combine(data, "run.sh");
        File.WriteAllText(script, "#!/bin/sh\n");
        File.SetUnixFileMode(script, Open);
        var note = Path.Combine(data, "notes.txt");
        File.WriteAllText(note, "mine");
        File.SetUnixFileMode(note, Readable);
        var log = Path.Combine(data, "game.log");
        File.WriteAllText(log, "an earlier version's\n");
        File.SetUnixFileMode(log, Readable);

        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "1" }.Step();

        Assert.Equal(
            (Open, Open, Readable, Private, Private),
            (
                File.GetUnixFileMode(data),
                File.GetUnixFileMode(script),
                File.GetUnixFileMode(note),
                File.GetUnixFileMode(log),
                File.GetUnixFileMode(folder["home/save.db"])
            )
        );
    }

    /// <summary>
    /// A file of the game's that is a link to one elsewhere, a settings file kept with the player's other settings
    /// perhaps, leads to a file that the game did not make: it keeps its mode, where the start made it readable by its
    /// owner alone, wherever it lay. So does a file that is also another's name, a hard link, for the start changed the
    /// mode of that other file with it.
    /// </summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName, "{}", false)]
    [InlineData(SettingsFiles.GiftsName, "{}", false)]
    [InlineData(DataFolder.LogName, "another program's\n", false)]
    [InlineData(SettingsFiles.SettingsName, "{}", true)]
    [InlineData(DataFolder.LogName, "another program's\n", true)]
    [UnsupportedOSPlatform("windows")]
    public void WhatALinkInTheFolderLeadsToKeepsItsMode(string name, string text, bool hardLink)
    {
        const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        var elsewhere = Directory.CreateDirectory(folder["elsewhere"]).FullName;
        var target = Path.Combine(elsewhere, name);
        File.WriteAllText(target, text);
        File.SetUnixFileMode(target, Readable);
        if (hardLink)
        {
            using var link = Process.Start("ln", [target, Path.Combine(data, name)]);
            link.WaitForExit();
            Assert.Equal(0, link.ExitCode);
        }
        else
            File.CreateSymbolicLink(Path.Combine(data, name), target);

        using (var host = LocalHost.Open(data, new SimulatedComputer()))
            new PlatformDriver(host) { Gems = "1" }.Step();

        Assert.Equal(Readable, File.GetUnixFileMode(target));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(data, SaveFolder.SaveName))
        );
    }
}
