using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>
/// A won order and its keys outlast a restart in every kitchen. A kitchen that drops its win from the save is found
/// here by name, not only later by the kitchen after it, and the newest kitchen of a world has nobody after it.
/// </summary>
public sealed class KeptWinTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    public static TheoryData<int> BuiltKitchens()
    {
        new GameDriver().LaunchBare();
        return [.. KitchenScenes.Ids.Where(kitchen => kitchen <= GameManager.DevelopedShops).Order()];
    }

    [Theory]
    [MemberData(nameof(BuiltKitchens))]
    public void AWonOrderAndItsKeyAreKeptAfterARestart(int kitchen)
    {
        new GameDriver().LaunchBare();
        var order = GameData.Instance.GetChapter(kitchen).First(order => order.CanGetkey > 0);
        var game = Enter(order.Level, order: order.Orde, kitchen: kitchen);
        var (keys, groupKeys) = (Player.GetAllKey(kitchen), Player.GetGroupKey(kitchen, order.Group));

        game.Win().WaitFor(Continue);
        game.Choose(Continue).ReachMap();
        game.RestartToMap();

        var kept = (
            Orders: Player.GetFinishOrde(kitchen, order.Level),
            Keys: Player.GetAllKey(kitchen),
            GroupKeys: Player.GetGroupKey(kitchen, order.Group)
        );
        Assert.True(
            kept == (order.Orde, keys + order.CanGetkey, groupKeys + order.CanGetkey),
            $"kitchen {kitchen}: after a restart, the save has {kept.Orders} orders of level {order.Level} won, "
                + $"{kept.Keys} keys and {kept.GroupKeys} of group {order.Group}, where winning order {order.Orde} "
                + $"should keep {order.Orde}, {keys + order.CanGetkey} and {groupKeys + order.CanGetkey}"
        );
    }
}
