/*
 * Puts an event's panel on a small stage with its progress filled, lets PopUpCloser act on
 * whatever panel is on top, and checks the gems that the player ends with.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Campaigning;

namespace SkilletStreet.Tests.WholeGame;

public sealed class PopUpCloserTests
{
    private const int MostTries = 40;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The dinner rush's gifts are buttons that only show what they hold, beside the one that pays them.</summary>
    [Theory]
    [InlineData(GameActivityType.TreasurePack, 31)]
    [InlineData(GameActivityType.DinnerPeak, 26)]
    public void TheCampaignTakesEveryReadyGiftOfAnEvent(GameActivityType activity, int gems)
    {
        var game = MiniStage.Panel(
            activity,
            () => (Player.TreasurePackageKeyCount, Player.DinnerPeakProgess) = (15, 999)
        );
        var closer = new PopUpCloser(game);

        // Waits count as tries too, and the loop runs all its turns even after the last gift is
        // taken.
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (Panels.Instance.Top is null)
                game.Wait(1);
            else
                closer.Try();
        }

        Assert.Equal(gems, Player.PlayerGem);
    }
}
