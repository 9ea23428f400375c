/*
 * Runs the rehearsal on a second thread beside a live game on the map, then checks the game's
 * scene tree and save rows against copies taken beforehand, and looks for the map's panels in the
 * rehearsed world alone.
 */
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LevelEntry;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Store;

namespace SkilletStreet.Tests.Desktop;

/// <summary>The map's first moments are rehearsed in the background, in a world that the player's game never meets.</summary>
public sealed class RehearsalTests
{
    [Fact]
    public void TheRehearsalOpensTheMapsPanelsInItsOwnWorldAndLeavesThePlayersGameAsItWas()
    {
        var game = Play.Map(kitchen: 3, level: 4);
        var (reports, sounds) = (new List<string>(), new List<string>());
        game.Host.Reported += reports.Add;
        game.World.Audio.Played.Add(sounds.Add);
        // The listeners are already attached, so a report or sound from this frame fails the test
        // too.
        game.Step();
        var (save, tree) = (Rows(game.Save), TreeText.Of(game.World.Root, includeInactive: true));

        World? rehearsed = null;
        var stage = new Thread(() => rehearsed = CodeWarmer.Rehearse());
        stage.Start();
        stage.Join();
        Assert.Same(game.World, World.Current);
        // Compared before the next frame, so that a change the game makes in its own step is not
        // taken for the rehearsal's.
        Assert.Equal(tree, TreeText.Of(game.World.Root, includeInactive: true));
        // Whatever reached the player's save would be committed at the end of a frame.
        game.Step();

        Assert.NotNull(rehearsed);
        Assert.NotSame(game.World, rehearsed);
        foreach (var panel in (string[])[nameof(ShopInfoPanel), nameof(GameStorePanel)])
        {
            // Inactive nodes count in both searches, so a panel built but hidden in the player's
            // game fails as well.
            Assert.Contains(rehearsed.Root.Descendants(includeInactive: true), node => node.Name == panel);
            Assert.DoesNotContain(
                game.World.Root.Descendants(includeInactive: true),
                node => node.Name == panel
            );
        }
        Assert.Equal(save, Rows(game.Save));
        Assert.Empty(game.World.Get<Panels>().Open);
        Assert.Empty(reports);
        Assert.Empty(sounds);
    }

    /// <summary>
    /// Sorted, so two reads compare equal whatever order the rows come in, while a row added, lost
    /// or repeated still shows.
    /// </summary>
    private static string[] Rows(MemorySaveFile save) =>
        [.. save.Read().Select(row => row.ToString()).Order(StringComparer.Ordinal)];
}
