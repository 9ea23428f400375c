using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The chef's treasure in the map's queue of pop-ups after a win.</summary>
public class ChestPeekQueueTests
{
    // The treasure runs on the Friday of an even week.
    static readonly DateTime TreasureFriday = new(2026, 3, 6, 10, 0, 0);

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

    /// <summary>
    /// After a won level the treasure counts twice against the visit's two pop-ups, so a key queued behind it is
    /// dropped with the rest of the queue; a feature that the won order opened, announced ahead of it, counts for
    /// nothing and shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAWinTheTreasureIsTheLastPopUpButForWhatTheOrderOpened(bool isNew)
    {
        var opened = new List<string>();
        var game = Play.Level(
            MiniStage.Kitchen,
            MiniStage.Level,
            setup: new LevelSetup
            {
                Game = new GameSetup { Date = TreasureFriday },
                Prepare = () =>
                {
                    ActivityManager.Instance.RefreshAll();
                    GameManager.Instance.IsFirstEnterGame = false;
                    PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode;
                    PlayerInfo.Instance.TreasurePackageKeyCount = 2;
                },
            }
        );
        game.WinAtOnce().WaitFor(Endings.Continue);
        var queue = GameManager.Instance.Que_GameShowPopView;
        Assert.Equal([PopUpKey.Treasure], queue);
        // A feature that the order opened is announced first, as the win lays it, and counts for nothing.
        if (isNew)
        {
            GameManager.Instance.OpenIconPopViewList.Add(PopUpKey.DailyTasks);
            queue.Clear();
            queue.Enqueue(PopUpKey.DailyTasks);
            queue.Enqueue(PopUpKey.Treasure);
        }
        else
            queue.Enqueue(PopUpKey.DailyTasks);
        Panels.Instance.Opened.Add(panel => opened.Add(panel.GetType().Name));

        game.Choose(Endings.Continue).ReachMap();
        if (isNew)
            game.WaitUntil(() => DailyMissionPanel.Shown is not null).Wait(1).Back();
        game.WaitUntil(() => TreasurePackagePanel.Shown is not null).Wait(1);
        game.Tap("TreasurePackagePanel//Btn_Close").Wait(2);

        Assert.Equal(
            isNew
                ? [nameof(DailyMissionPanel), nameof(TreasurePackagePanel)]
                : [nameof(TreasurePackagePanel)],
            opened.Where(name => name is nameof(DailyMissionPanel) or nameof(TreasurePackagePanel))
        );
        Assert.Empty(queue);
    }
}
