/*
 * Plays each lesson to its end, then reads what it changed: the stock in PlayerInfo for an item
 * that is used up, the chosen list in GameManager for a booster.
 */
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The lessons on an item or a booster, and what each leaves the player with.</summary>
public sealed class ItemLessonTests
{
    [Theory]
    [InlineData(1006, ItemId.MoreTime)]
    [InlineData(1038, ItemId.MoreCustomers)]
    [InlineData(1039, ItemId.SecondChance)]
    [InlineData(1033, ItemId.Candy)]
    [InlineData(1034, ItemId.Cake)]
    [InlineData(1035, ItemId.Spoon)]
    public void ALessonOnAnItemUsesOneAndPlayGoesOn(int group, int item)
    {
        var game = Lessons.Stage(group).Start();
        // Counted once the stage has started, so the difference is what the lesson itself uses.
        var owned = PlayerInfo.Instance.GetPropNum(item);
        new TutorialFollower(game).FinishLesson();
        game.WaitUntil(() => ShopManager.Instance.IsPlaying, 5);
        Assert.Equal(owned - 1, PlayerInfo.Instance.GetPropNum(item));
    }

    [Theory]
    [InlineData(1045, ItemId.Thermostat)]
    [InlineData(1057, ItemId.Thermostat)]
    [InlineData(1058, ItemId.QuickCooker)]
    [InlineData(1059, ItemId.DoubleEarnings)]
    [InlineData(1060, ItemId.AutomaticService)]
    public void ALessonOnABoosterLeavesItChosen(int group, int item)
    {
        // No booster is switched on beforehand, so one found in the list was chosen during the
        // lesson.
        Lessons.Follow(group, []);
        Assert.Contains(item, GameManager.Instance.SelectPropIds);
    }
}
