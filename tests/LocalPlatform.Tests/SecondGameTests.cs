using System.Runtime.Versioning;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A second game started on the same save, while the first runs, moves its files or closes, or after its lock file was
/// deleted: refused, and costing the first nothing.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SecondGameTests : SaveFolderFixture
{
    [Fact]
    public void ASecondGameOnTheSameSaveIsRefusedUntilTheFirstEnds()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
        Open().Dispose();
    }

    /// <summary>
    /// The first game makes and moves drafts of its backup, at its start and its close, while the second looks into the
    /// folder: a second game started in the same moment finds files that are gone when it comes to them.
    /// </summary>
    [Fact]
    public void ASecondGameStartedWhileTheFirstMovesItsFilesIsToldThatTheFirstRuns()
    {
        const int Starts = 200;
        using var first = Open();
        var draft = folder[SaveFolder.BackupName + ".new"];
        var moving = true;
        var drafts = new Thread(() =>
        {
            while (Volatile.Read(ref moving))
            {
                File.WriteAllBytes(draft, []);
                File.Delete(draft);
            }
        });
        drafts.Start();

        var told = Enumerable
            .Range(0, Starts)
            .Select(_ => Assert.Throws<StartupException>(Open).Message)
            .ToList();

        Volatile.Write(ref moving, false);
        drafts.Join();
        Assert.All(told, message => Assert.Contains("already running", message));
    }

    [Fact]
    public void DeletingTheLockFileUnderARunningGameLetsNoSecondCopyStart()
    {
        using (var host = Open())
        {
            var game = new PlatformDriver(host) { Gems = "1" };
            game.Step();
            File.Delete(folder["save.lock"]);

            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);

            game.Gems = "2";
            game.Step();
        }
        using var again = Open();
        var next = new PlatformDriver(again);
        next.Wait(1);
        Assert.Equal(("2", false), (next.Gems, next.Shows("Notice")));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>
    /// A player who starts the game again and again while it closes: each start is refused, for the closing game still
    /// holds its lock file, but takes the folder's lock for a moment on its way. The closing game makes its backup and says
    /// nothing, where it often took such a moment for another game running in a folder made anew, and told the player that
    /// the folder had been deleted and the progress could not be kept. With the lock file deleted under the game, by a
    /// cleaning tool perhaps, only the folder's lock refuses them, and the closing game holds it to its last step: it let
    /// go of it while the save took in its log, and a start in that moment ran on the save beside the closing game, which
    /// then wrote no backup and told its player that the progress could not be kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameStartedAgainWhileTheFirstClosesCostsTheFirstNoBackupAndNoWord(bool lockFileDeleted)
    {
        const int Rounds = 20;
        for (var round = 0; round < Rounds; round++)
        {
            var data = folder[$"data{round}"];
            var host = LocalHost.Open(data, new SimulatedComputer());
            var game = new PlatformDriver(host) { Gems = $"{round}" };
            game.Step();
            if (lockFileDeleted)
                File.Delete(Path.Combine(data, SaveFolder.LockName));
            using var closed = new ManualResetEventSlim();
            LocalHost? started = null;
            var again = new Thread(() =>
            {
                while (!closed.IsSet && started is null)
                {
                    try
                    {
                        // A start that gets in runs on, as a player's would, until the first has closed.
                        started = LocalHost.Open(data, new SimulatedComputer());
                    }
                    catch (StartupException) { }
                }
            });
            again.Start();

            host.Dispose();
            closed.Set();
            again.Join();
            started?.Dispose();

            // The game's first start found nothing to back up: only its closing made this backup.
            Assert.Equal(
                (null, true),
                (host.LostOnClosing, File.Exists(Path.Combine(data, SaveFolder.BackupName)))
            );
        }
    }

    /// <summary>A game that closes while a program it starts is on its way holds its folder no longer.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AGameThatHasClosedLetsGoOfItsFolderThoughAProgramItStartedStillSharesIt()
    {
        using (var host = Open())
        {
            new PlatformDriver(host) { Gems = "3" }.Step();
            using var starting = new ProgramBeingStarted(folder.Path);
            host.Dispose();

            using var again = Open();
            Assert.Equal("3", new PlatformDriver(again).Gems);
        }
    }
}
