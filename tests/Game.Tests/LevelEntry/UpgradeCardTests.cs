namespace SkilletStreet.Tests.LevelEntry;

/// <summary>The card of a food or tool compares what it earns, how long it takes and how many it holds, now and
/// at the next level; a value the group does not have is left out, and at the top the value stands alone.</summary>
public sealed class UpgradeCardTests : EntryTest
{
    private const int Tea = 21;
    private const int TeaMachine = 27;
    private const int Plates = 29;

    [Theory]
    [InlineData(Tea, 1, "btnShopFood", "3>4", null, null)]
    [InlineData(Tea, 3, "btnShopFood", "5", null, null)]
    [InlineData(TeaMachine, 1, "btnShopItem", null, "6>5", "1>2")]
    [InlineData(TeaMachine, 3, "btnShopItem", null, "4", "3")]
    [InlineData(Plates, 2, "btnShopItem", null, null, "3>4")]
    public void TheCardComparesTheLevelOwnedWithTheNext(
        int group,
        int level,
        string tab,
        string? earn,
        string? time,
        string? portions
    )
    {
        var game = Panel(1, 18, () => Player.SetMateriaLv(group, level));
        Taps(game, tab, $"FoodItem{group}");
        Assert.Equal(
            (earn, time, portions),
            (Change(game, "Earn"), Change(game, "Time"), Change(game, "Num"))
        );
    }

    [Fact]
    public void TheBarsShowHowFarTheNextLevelGoes()
    {
        var game = Panel(1, 18);
        Taps(game, "btnShopItem", $"FoodItem{TeaMachine}");
        Assert.Equal(5 / 6f, Share(game, "Time"), 3);
        Assert.Equal(1 / 2f, Share(game, "Num"), 3);
    }

    private static string? Change(GameDriver game, string row)
    {
        var path = $"UpgradeInfo/ChangeInfo/{row}";
        if (!game.Shows(path))
            return null;
        var now = game.TextOf($"{path}/ChangeNum/Now");
        return game.Shows($"{path}/ChangeNum/Next") ? $"{now}>{game.TextOf($"{path}/ChangeNum/Next")}" : now;
    }

    private static float Share(GameDriver game, string row) =>
        game[$"UpgradeInfo/ChangeInfo/{row}/Progess"].Require<Bar>().Share;
}
