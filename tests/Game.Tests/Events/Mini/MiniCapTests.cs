using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The counts that stop at their event's last step.</summary>
public sealed class MiniCapTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Keys stop at the last chest's price and wins in a row at the last gift of the streak, however many more orders
    /// are won; the streak at its last gift offers it again after each of them.
    /// </summary>
    [Theory]
    [InlineData(TreasurePack)]
    [InlineData(CookSteak)]
    public void AWinAtTheLastStepLeavesTheCountThere(GameActivityType activity)
    {
        int top = 0;
        var game = MiniStage.Map(
            activity,
            () =>
            {
                top =
                    activity == TreasurePack
                        ? GameData.Instance.TreasureChestDataList[^1].target_Arg2
                        : CookingStreak.Milestones[^1].victory_num;
                foreach (var row in GameData.Instance.GetShopUpgradeDatas(MiniStage.Kitchen)!)
                    Player.SetMateriaLv(row.group_id, 3);
                (Player.TreasurePackageKeyCount, Player.StreakCount) = (top, top);
            }
        );

        new AutoPlayer(game.BeginLevel()).PlayOut();
        game.Wait(6).Tap("GameWinPanel//Btn_Continue");
        game.WaitForLoading().Wait(3);

        Assert.Equal(top, activity == TreasurePack ? Player.TreasurePackageKeyCount : Player.StreakCount);
        if (activity == CookSteak)
            game.WaitUntil(() => CookingStreakRewardTipsPanel.Shown is not null, atMostSeconds: 10);
    }
}
