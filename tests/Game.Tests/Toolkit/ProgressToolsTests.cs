/*
 * Checks the questions that Tools answers about progress: unlocked icons and worlds, booster
 * lessons, coins for upgrades and the level to fall back to after a loss. The constructor launches
 * a bare game for each case, and the tests move the player to just before and just past a limit.
 * Most limits are read from the game's tables, but the fallback test puts in a small chapter of
 * its own.
 */
using SkilletStreet.Tests.Data;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

public class ProgressToolsTests
{
    public ProgressToolsTests() => new GameDriver().LaunchBare();

    private static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void NoConditionMeansAlwaysForAnOrderAndNeverForAnIcon()
    {
        // The mark -1 has opposite meanings: an order condition is then met, while an icon stays
        // locked. An empty condition is not met.
        Assert.True(Tools.IsUnlockTargetChapter("-1"));
        Assert.False(Tools.IsUnlockTargetChapter(""));
        Assert.False(Tools.IsUnlockOpeniconDataIcon(new() { condition = "-1" }));
        Assert.False(Tools.IsUnlockOpenIconData(FeatureId.Unlisted));
    }

    [Fact]
    public void AnIconAlsoNeedsItsLevelOpenedAndMayShowEarly()
    {
        var icon = new OpeniconData
        {
            condition = "1,3,2",
            type_preview = 1,
            condition_preview = "1,3,1",
        };
        // Order 1,3,1 meets the preview condition but not the real one, 1,3,2. The icon may show
        // once level 3 is opened as well, and IsUnlockOpeniconDataIcon still says no because it
        // goes by the real condition.
        Player.SetFinishOrde(1, 3, 1);
        Assert.True(Tools.IsUnlockTargetChapter(icon.condition_preview));
        Assert.False(Tools.IsUnlockOpenIcon(icon));

        Player.SetOpenedLv(1, 3);

        Assert.True(Tools.IsUnlockOpenIcon(icon));
        Assert.False(Tools.IsUnlockOpeniconDataIcon(icon));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("1.3.0.5077", true)]
    [InlineData("1.3.0.5076", false)]
    [InlineData("1.2.9.6000", false)]
    [InlineData("2.0.0.1", true)]
    [InlineData("1.3.1", false)]
    [InlineData("1.0.0.0.1", true)]
    public void TheFirstInstalledVersionDecidesOnTheBoosterLessons(string installed, bool taught)
    {
        Player.PlayerStarVersion = installed;

        Assert.Equal(taught, Tools.ShowPropNewGuide());
    }

    [Fact]
    public void CoinsAreShortOnlyForAnUpgradeThatIsDue()
    {
        var firstDue = GameData.Instance.GetChapter(2).First(order => order.ShopUpgrade_level != Cell.None);
        // The dearest single upgrade sets the price, not the sum of those due.
        var price = GroupLevel
            .Parse(firstDue.ShopUpgrade_level)
            .Max(due => GameData.Instance.GetShopUpgradeData(2, due.Group, 1)!.upgrade_gold);
        // The player is left one coin short and one level before the upgrade is due. Timing 0
        // looks at the level reached and finds nothing due; timing 1 looks one level ahead and
        // misses the coin.
        Player.AddGoldToNewCity(price - 1 - Player.GetPlayGold_ShopLevel(2));
        Player.SetOpenedLv(2, firstDue.Level - 1);

        Assert.False(Tools.CoinNotEnghtToUpgrade(2, timming: 0));
        Assert.True(Tools.CoinNotEnghtToUpgrade(2, timming: 1));
        Player.AddGoldToNewCity(1);
        Assert.False(Tools.CoinNotEnghtToUpgrade(2, timming: 1));
    }

    [Fact]
    public void TheNextWorldOpensWithTheLastKeyOfThisOne()
    {
        // All four kitchens are filled to their maximum first, so the single key taken back below
        // is the only thing missing.
        foreach (var kitchen in Enumerable.Range(1, 4))
            Player.SetGroupKey(kitchen, group: 1, GameData.Instance.GetShopData(kitchen)!.key_max);
        Assert.True(Tools.IsUnLockNewWolrd(1));

        Player.SetGroupKey(4, group: 1, Player.GetGroupKey(4, 1) - 1);

        Assert.False(Tools.IsUnLockNewWolrd(1));
    }

    [Fact]
    public void TheLastMappedWorldCannotBeFinishedBeforeItsKitchensStillToComeAreThere()
    {
        var world = GameManager.DevelopedMaxCity;
        var kitchens = Cell.Ints(GameData.Instance.GetWorldDateById(world)!.shop_group_id);
        // Makes sure of the premise: without a kitchen that has no shop data, the final check
        // would test nothing.
        Assert.Contains(kitchens, kitchen => GameData.Instance.GetShopData(kitchen) is null);

        foreach (var kitchen in kitchens)
            if (GameData.Instance.GetShopData(kitchen) is { } built)
                Player.SetGroupKey(kitchen, group: 1, built.key_max);

        Assert.False(Tools.IsUnLockNewWolrd(world));
    }

    [Fact]
    public void ALossFallsBackToTheStartOfTheGroup()
    {
        // Integer division gives levels 1 to 5 group 1 and levels 6 to 10 group 2: (5 + 4) / 5 is
        // 1 and (6 + 4) / 5 is 2.
        var ladder = Enumerable
            .Range(1, 10)
            .Select(level => $$"""{ "Level": {{level}}, "Group": {{(level + 4) / 5}} }""");
        TestTables.WithFiles(new() { ["tables/Chapter_201.json"] = $"[{string.Join(',', ladder)}]" });

        // The holiday answer is the last level before the group, 5 for group 2, and 0 for a group
        // that does not exist. The car challenge answers with the group's first level, 6, and
        // shows its exit panel only there.
        Assert.Equal(5, Tools.Holiday_GetResurrectionLevel(201, group: 2));
        Assert.Equal(0, Tools.Holiday_GetResurrectionLevel(201, group: 3));
        Assert.Equal(6, Tools.CarChallengeResurrectionLevel(201, 9));
        Assert.True(Tools.CarChallengeIsShowExitPanel(201, 6));
        Assert.False(Tools.CarChallengeIsShowExitPanel(201, 7));
    }
}
