/*
 * Checks that WayHome finds its way out of a level in play, and that a short Monkey run over a map
 * left covered reports exactly one stall.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.WholeGame;

public sealed class MonkeyTests
{
    [Fact]
    public void TheWayHomeIsFoundFromTheMiddleOfALevel() =>
        Assert.True(new WayHome(Play.Level(kitchen: 2, level: 5)).Find());

    [Fact]
    public void AMaskThatNeverLiftsIsReportedAsAStall()
    {
        var game = Play.Map();
        game.World.Host.AddChild(Ui.Cover("Forgotten mask", Color.Clear));
        Assert.Single(new Monkey(game).Run(minutes: 0.02).Stalls);
    }
}
