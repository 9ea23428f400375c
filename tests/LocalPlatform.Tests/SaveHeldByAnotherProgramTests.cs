/*
 * Plays the game on a save that a second SQLite connection keeps locked, first at the opening,
 * then during play, then at the close. Hold takes the lock by running SQL and disposing it lets
 * go; PlatformDriver steps frames and looks for notices, while OnDisk shows what the file holds,
 * apart from the value in the running game. A value set under the lock stays with the game until a
 * step after the release writes it. Opening and frames are timed too, so waiting on the lock fails
 * a test even when the values come out right.
 */
using System.Diagnostics;
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The save held by another program, a backup or sync tool perhaps, at the start, during play or as the game closes: no
/// frame waits for it, and the player is told.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SaveHeldByAnotherProgramTests(ITestOutputHelper output) : SaveFolderFixture
{
    [Theory]
    [InlineData("BEGIN IMMEDIATE")]
    [InlineData("BEGIN EXCLUSIVE")]
    public void ASaveThatAnotherProgramHoldsAtTheStartIsToldAndWrittenWhenItLetsGo(string hold)
    {
        // Saved before the lock is taken, which would keep this write out as well.
        SaveGems("7");
        var other = Hold(hold);
        var opening = Stopwatch.StartNew();
        using var host = Open();
        // Read before any frame is played, so that only the opening itself is measured against
        // QuickStart.
        var opened = opening.Elapsed;
        var game = new PlatformDriver(host);

        game.Wait(1);
        Assert.True(
            game.ShowsText("Another program"),
            "The player is not told that another program holds the save."
        );
        Assert.False(game.ShowsText("disk"));
        Assert.InRange(opened, TimeSpan.Zero, QuickStart);
        Assert.Equal("7", game.Gems);
        game.Gems = "8";
        // The lock outlasts the dismissed notice: the game must neither tell the player again nor
        // get the 8 into the file.
        game.Tap("Notice//Ok").Wait(HeldLongSeconds);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("7", OnDisk("gems"));

        other.Dispose();
        // A single step has to be enough, and the host is still open, so the write cannot be
        // credited to the close.
        game.Step();
        Assert.Equal("8", OnDisk("gems"));
        output.WriteLine($"Opened in {opened.TotalMilliseconds:F0} ms while another program held the save.");
    }

    [Fact]
    public void AFrameNeverWaitsForAnotherProgramThatHoldsTheSave()
    {
        using var host = Open();
        var game = new PlatformDriver(host) { Gems = "0" };
        // Puts the 0 on disk before the lock, the value that the file must still show after both
        // rounds of play.
        game.Step();
        var other = Hold("BEGIN IMMEDIATE");
        var longest = TimeSpan.Zero;
        var gems = 0;

        void Play(float seconds)
        {
            for (var frame = 0; frame * SkilletStreet.Engine.Driving.Driver.FrameSeconds < seconds; frame++)
            {
                // The count runs on through both rounds, so each frame has a new value to write
                // and the last one is what the file must end with.
                game.Gems = $"{++gems}";
                var began = Stopwatch.GetTimestamp();
                game.Step();
                var took = Stopwatch.GetElapsedTime(began);
                longest = took > longest ? took : longest;
                Assert.True(
                    took < LongestFrame,
                    $"Frame {gems} waited {took.TotalMilliseconds:F0} ms on the save."
                );
            }
        }

        Play(HeldLongSeconds);
        Assert.True(
            game.ShowsText("Another program"),
            "The player is not told that another program holds the save."
        );
        game.Tap("Notice//Ok");
        Play(HeldLongSeconds);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("0", OnDisk("gems"));

        other.Dispose();
        game.Step();
        // Checked ahead of the crash, which shows that the step wrote the value.
        Assert.Equal($"{gems}", OnDisk("gems"));
        game.Crash();
        Assert.Equal($"{gems}", game.Gems);
        output.WriteLine(
            $"The longest of {gems} frames while the save was held took {longest.TotalMilliseconds:F1} ms."
        );
    }

    [Theory]
    [InlineData("en", "Another program")]
    [InlineData("zh", "另一个程序")]
    [InlineData("fr", "Un autre programme")]
    public void ASaveThatAnotherProgramKeepsFromBeingReadIsNamedAtOnce(string language, string words)
    {
        SaveGems("7");
        // The exclusive locking mode, set before the connection first reads the file, shuts out
        // readers too; under the plain BEGIN EXCLUSIVE of the first test the game could still read
        // its 7.
        using var other = Hold(
            "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM entries"
        );
        // Taken with the lock already held, so files that the holder itself makes are in both
        // snapshots.
        var before = Snapshot();
        var opening = Stopwatch.StartNew();

        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(folder.Path, new SimulatedComputer { Language = language })
            )
            .Message;

        Assert.InRange(opening.Elapsed, TimeSpan.Zero, QuickStart);
        Assert.Contains(words, message);
        Assert.Contains(folder.Path, message);
        Assert.DoesNotContain("disk", message);
        Assert.Equal(before, Snapshot());
        output.WriteLine($"Told in {opening.Elapsed.TotalMilliseconds:F0} ms: {message}");
    }

    /// <summary>A closing game has no later frame to try again in, so what the save could not take is lost, and said so.</summary>
    [Theory]
    [InlineData("held", "another program", "7")]
    [InlineData("full", "the disk is full", "7")]
    [InlineData("free", null, "8")]
    public void WhatTheSaveCannotTakeAsTheGameClosesIsToldAsLost(string save, string? told, string kept)
    {
        var disk = new MemorySaveFile();
        using var host = save == "full" ? new LocalHost(disk, new()) : Open();
        var game = new PlatformDriver(host) { Gems = "7" };
        game.Step();
        // Locked only after the step has saved the 7, the value that a failed close leaves behind.
        using var other = save == "held" ? Hold("BEGIN IMMEDIATE") : null;
        disk.IsFull = save == "full";
        game.Gems = "8";

        // Closed by hand because LostOnClosing is read afterwards; the using then disposes the
        // host a second time, which it must bear.
        host.Dispose();

        if (told is null)
            Assert.Null(host.LostOnClosing);
        else
            Assert.Contains(told, host.LostOnClosing);
        // No step follows the 8, so only the close can write it: the free save ends with 8, the
        // held and the full one keep 7.
        Assert.Equal(kept, save == "full" ? disk.Read().Single().Value : OnDisk("gems"));
    }
}
