using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using SkilletStreet.Desktop;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A limit on the size of a file, set on this very process as ulimit -f sets it on the game. Not ignored, its signal
/// would end the tests, as it ended the game in the middle of a write.
/// </summary>
[Collection(Alone.Name)]
[SupportedOSPlatform("linux")]
public sealed partial class FileSizeLimitTests : IDisposable
{
    /// <summary>RLIMIT_FSIZE.</summary>
    const int FileSize = 1;

    /// <summary>Below the size that the save's log has reached after its first writes.</summary>
    const ulong LimitBytes = 4096;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASaveThatOutgrowsTheLimitIsToldSoOnceAndWrittenWhenTheLimitIsRaised()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var limit = new FileSizeLimit();
        using var host = LocalHost.Open(folder.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "1" };
        game.Step();

        using (new Limited(LimitBytes))
        {
            game.Gems = "2";
            game.Wait(1);
            Assert.True(game.ShowsText("(ulimit -f)"), "The player is not told of the limit.");
            Assert.True(game.ShowsText("4 KB"), "The player is not told the limit.");
            game.Tap("Notice//Ok");
            game.Gems = "3";
            game.Wait(1);
            Assert.False(game.Shows("Notice"));
        }

        game.Step();
        game.Crash();
        Assert.Equal("3", game.Gems);
    }

    [Fact]
    public void WhatTheLimitKeepsFromTheSaveAsTheGameClosesIsToldAsLost()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var limit = new FileSizeLimit();
        var host = LocalHost.Open(folder.Path, new SimulatedComputer());
        var game = new PlatformDriver(host) { Gems = "1" };
        game.Step();

        using (new Limited(LimitBytes))
        {
            game.Gems = "2";
            host.Dispose();
        }

        Assert.Contains("(ulimit -f)", host.LostOnClosing);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new*"));
        using var again = LocalHost.Open(folder.Path, new SimulatedComputer());
        Assert.Equal("1", new PlatformDriver(again).Gems);
    }

    /// <summary>A picture that the limit cuts short is told as not saved, and no broken picture stays.</summary>
    [Fact]
    public void APictureThatTheLimitCutsShortIsNotLeftBehind()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var limit = new FileSizeLimit();
        _ = new PlatformDriver();
        var pictures = folder["pictures"];
        var computer = new DesktopComputer(pictures);

        using (new Limited(LimitBytes))
            Assert.Null(computer.SavePicture("streak", new byte[2 * LimitBytes]));

        Assert.Empty(Directory.GetFiles(pictures));
        Assert.NotNull(computer.SavePicture("streak", new byte[2 * LimitBytes]));
    }

    /// <summary>A log at the limit takes no more lines, and a warning logged meanwhile stops nothing.</summary>
    [Fact]
    public void ALogAtTheLimitTakesNoLinesAndStopsNothing()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var limit = new FileSizeLimit();
        var log = folder["game.log"];
        File.WriteAllBytes(log, new byte[LimitBytes]);

        using (new Limited(LimitBytes))
            new FileLogger(folder.Path, TimeProvider.System).LogWarning("The save could not be written.");

        Assert.Equal((long)LimitBytes, new FileInfo(log).Length);
    }

    /// <summary>The limit in force on this process for a while, below the one that it may be raised to.</summary>
    sealed class Limited : IDisposable
    {
        readonly ulong[] before = new ulong[2];

        public Limited(ulong bytes)
        {
            // Else code compiled under the limit may end the tests at random: see LocalPlatform.runsettings.
            Assert.True(
                Environment.GetEnvironmentVariable("DOTNET_EnableWriteXorExecute") == "0",
                "The tests are run without their settings (dotnet test applies them; dotnet vstest needs --Settings)."
            );
            Assert.Equal(0, GetLimit(FileSize, before));
            Assert.Equal(0, SetLimit(FileSize, [bytes, before[1]]));
        }

        public void Dispose() => Assert.Equal(0, SetLimit(FileSize, before));
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, [Out] ulong[] limits);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, ulong[] limits);
}
