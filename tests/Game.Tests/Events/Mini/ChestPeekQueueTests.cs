using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The chef's treasure in the map's queue of pop-ups after a win.</summary>
public class ChestPeekQueueTests
{
    /// <summary>A look into a locked chest ends the queue: the daily tasks waiting behind the treasure stay away.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALookIntoALockedChestEndsTheQueue(bool peek)
    {
        var opened = new List<string>();
        var game = MiniStage.Map(
            GameActivityType.TreasurePack,
            () =>
            {
                PlayerInfo.Instance.TreasurePackageKeyCount = 2;
                GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.Treasure);
            },
            from: MainScenesEnterType.NormalShop_Win
        );
        game.Wait(2);
        Assert.NotNull(TreasurePackagePanel.Shown);
        GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.DailyTasks);
        if (peek)
            game.Tap("Award1").Wait(1);
        Panels.Instance.Opened.Add(panel => opened.Add(panel.GetType().Name));

        game.Tap("TreasurePackagePanel//Btn_Close").Wait(2);

        Assert.Null(TreasurePackagePanel.Shown);
        Assert.Equal(!peek, opened.Contains(nameof(DailyMissionPanel)));
    }
}
