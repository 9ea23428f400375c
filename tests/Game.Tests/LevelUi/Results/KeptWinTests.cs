using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>The newest kitchen of each world is played by nobody after it, so a win that it fails to save shows nowhere else.</summary>
public sealed class KeptWinTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    public static TheoryData<int> LastKitchens()
    {
        new GameDriver().LaunchBare();
        var built = KitchenScenes.Ids.Where(kitchen => kitchen <= GameManager.DevelopedShops).ToHashSet();
        return
        [
            .. GameData
                .Instance.GetWorldDatas.Select(world => Cell.Ints(world.shop_group_id).Where(built.Contains))
                .Where(kitchens => kitchens.Any())
                .Select(kitchens => kitchens.Max()),
        ];
    }

    [Theory]
    [MemberData(nameof(LastKitchens))]
    public void AWonOrderAndItsKeyAreKeptAfterARestart(int kitchen)
    {
        new GameDriver().LaunchBare();
        var order = GameData.Instance.GetChapter(kitchen).First(order => order.CanGetkey > 0);
        var game = Enter(order.Level, order: order.Orde, kitchen: kitchen);
        var (keys, groupKeys) = (Player.GetAllKey(kitchen), Player.GetGroupKey(kitchen, order.Group));

        game.Win().WaitFor(Continue);
        game.Choose(Continue).ReachMap();
        game.RestartToMap();

        Assert.Equal(
            (order.Orde, keys + order.CanGetkey, groupKeys + order.CanGetkey),
            (
                Player.GetFinishOrde(kitchen, order.Level),
                Player.GetAllKey(kitchen),
                Player.GetGroupKey(kitchen, order.Group)
            )
        );
    }
}
