/*
 * Tries the tools that play the game unattended: WayHome's search and Monkey's stall report.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_way_home_is_found_from_the_middle_of_a_level() =>
        Assert.True(new WayHome(Play.Level(kitchen: 2, level: 5)).Find());

    [Fact]
    public void A_mask_that_never_lifts_is_reported_as_a_stall()
    {
        var game = Play.Map();
        game.World.Host.AddChild(Ui.Cover("Forgotten mask", Color.Clear));
        // The mask stays up for the whole run of 0.02 minutes, or 1.2 seconds.
        Assert.Single(new Monkey(game).Run(minutes: 0.02).Stalls);
    }
}
