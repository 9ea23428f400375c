/*
 * Holds the limit of four rewards from two sides: the bubble itself in a launched game, and
 * TablesCheck, which reports a table row that exceeds it. A change to the number of slots
 * therefore has to reach the bubble, the check and its message.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.Toolkit;

/// <summary>The bubble over a gift shows four rewards at most, and no gift of an event or a level holds more.</summary>
public class AwardBubbleSlotsTests
{
    [Fact]
    public void TheBubbleOverAGiftHasFourSlots()
    {
        var game = new GameDriver().Launch();
        var gift = Scenes.Root.AddChild(
            Ui.IconButton("Gift", "icon_gift").At(0, -200).Tagged(AwardTipsTools.GiftTag)
        );
        var bubble = Scenes.Root.AddChild(AwardTipsTools.Layout("Bubble")).Require<AwardTipsTools>();
        // The string holds five rewards, one more than there are slots, so the count of Items
        // proves that no fifth child is added.
        gift.Require<Button>().Clicked.Add(() => bubble.Show("1,10;2,5;11,1;12,1;13,1", gift));

        game.Tap("Gift").Wait(1);

        Assert.Equal(
            [true, true, true, true],
            Enumerable.Range(1, AwardTipsTools.Slots).Select(slot => game.Shows($"AwardItem{slot}"))
        );
        Assert.Equal(4, bubble.Node["Items"].Children.Count);
    }

    [Fact]
    public void AGiftOfMoreRewardsThanTheBubbleShowsIsFound()
    {
        const string FiveRewards = "71,3;2,30;31,60;21,1;11,1";
        // Planting the long reward in one row lets the test expect a finding that names table,
        // row, column and text.
        var content = Edited("Holiday_MissionReward", rows => Row(rows, "id", "5")["reward"] = FiveRewards);

        Assert.Contains(
            $"Holiday_MissionReward, row 5, reward: \"{FiveRewards}\" holds more than the 4 rewards that the bubble over a gift shows",
            Findings(new TablesCheck(), content)
        );
    }
}
