using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What stands open over the ice's board as its round ends.</summary>
public sealed class IceRoundEndTests
{
    /// <summary>
    /// The help stands open over the board as the round ends at Thursday's midnight: the board shut beneath it, and the
    /// help went on explaining, over the map, a board that was gone.
    /// </summary>
    [Fact]
    public void TheHelpGoesWithTheBoard()
    {
        var game = MiniStage.Panel(SmashingIce);
        game.Tap("Btn_Tips").Wait(2);
        Assert.NotNull(SmashingIceTipsPanel.Shown);

        game.RunOut(SmashingIce);

        Assert.Equal(
            (false, null),
            (ActivityManager.Instance.ActivtyIsOpen(SmashingIce), Panels.Instance.Top)
        );
    }
}
