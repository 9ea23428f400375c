using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class UpgradeTests : EntryTest
{
    private const int Tea = 21;
    private const int Chocolate = 26;

    [Theory]
    [InlineData(300, 125, 120, 9)]
    [InlineData(310, 0, 0, 16)]
    [InlineData(10, 9, 0, 1)]
    public void GemsMakeUpTheShortfall(int cost, int purse, int coins, int gems) =>
        Assert.Equal(new UpgradePrice(coins, gems), UpgradePrice.ToppedUp(cost, purse));

    [Theory]
    [InlineData(4, "btnShopFood")]
    [InlineData(10, "btnShopItem")]
    [InlineData(12, "btnShopFood")]
    public void LockedUpgradesFollowTheOpenOnesInTheOrderInWhichTheyArrive(int kitchen, string tab)
    {
        var game = Panel(kitchen, 2);
        Taps(game, tab);
        var grid = ShopInfoPanel.Shown!.Node.GetBelow<FoodPanelControl>()!.Node["ItemList/Viewport/Content"];
        var arrivals = grid
            .Children.Where(cell => cell.Active)
            .Select(cell => cell.Require<FoodPanelItemControl>())
            .Select(cell => cell.mIsLock ? cell.upgradeData.unlock_conditions : 0)
            .ToList();
        Assert.Contains(arrivals, level => level > 0);
        Assert.Equal(arrivals.Order(), arrivals);
    }

    // The pâtisserie's macarons and the sweet shop's delights: flavours that are one upgrade.
    [Theory]
    [InlineData(27, 22, 702, new[] { 699, 700, 701 })]
    [InlineData(30, 32, 782, new[] { 779, 780, 781 })]
    public void AFamilyOfFlavoursIsOneUpgradeThatRaisesEveryFlavour(
        int kitchen,
        int level,
        int family,
        int[] flavours
    )
    {
        var game = Panel(kitchen, level, () => Player.PlayerGold = 10_000);
        Taps(game, "btnShopFood");
        Assert.All(flavours, flavour => Assert.False(game.Shows($"FoodItem{flavour}")));
        // The list may have to be turned for it, as a player would turn it.
        game.ScrollTo(game.Find($"FoodItem{family}")!);
        Taps(game, $"FoodItem{family}", "Btn_Upgrade");
        Assert.Equal(
            [2, 2, 2, 2],
            flavours.Prepend(family).Select(group => Player.GetMateriaLv(group)).ToArray()
        );
    }

    [Fact]
    public void ExactlyEnoughCoinsBuyOneLevel()
    {
        var game = Panel(1, 8, () => Player.PlayerGold = TeaPrice);
        Taps(game, "btnShopFood", $"FoodItem{Tea}", "Btn_Upgrade");
        Assert.Equal((2, 0), (Player.GetMateriaLv(Tea), Player.PlayerGold));
        Assert.Equal("0", game.TextOf("ShopInfoPanel//GameCoin"));
        Assert.Null(ShopInfoUpgradePanel.Shown);
    }

    [Fact]
    public void OneCoinShortTheLastUpgradeIsPaidWithAGemOnceAndCompletesTheKitchen()
    {
        var game = Panel(
            1,
            18,
            () =>
            {
                foreach (var row in GameData.Instance.GetShopUpgradeDatas(1)!)
                    Player.SetMateriaLv(row.group_id, row.group_id == Tea ? 2 : row.level_max);
                (Player.PlayerGold, Player.PlayerGem) = (
                    GameData.Instance.GetShopUpgradeData(1, Tea, 2)!.upgrade_gold - 1,
                    5
                );
            }
        );
        Taps(game, "btnShopFood", "Btn_Upgrade");
        var button = game["ShopInfoUpgradePanel//Btn_Upgrade"].CanvasPosition;
        for (var blow = 0; blow < 12; blow++)
            game.TapAt(button);
        game.Wait(1);
        Assert.Equal(
            (3, 19, 4, 1),
            (Player.GetMateriaLv(Tea), Player.PlayerGold, Player.PlayerGem, Player.ShopMaxLevel)
        );
        Assert.True(game.Shows("TopLevel"));
        Assert.False(game.Shows("Btn_Upgrade"));
    }

    [Fact]
    public void ShortOfGemsTooTheDialogComesBackAfterTheOffers()
    {
        var game = Panel(1, 8);
        Taps(game, "btnShopFood", "Btn_Upgrade", "ShopInfoUpgradePanel//Btn_Upgrade");
        Assert.Null(ShopInfoUpgradePanel.Shown);
        game.Back().WaitFor("ShopInfoUpgradePanel//Btn_Upgrade");
        Assert.Equal(1, Player.GetMateriaLv(Tea));
    }

    [Fact]
    public void AFoodIsNotForSaleBeforeItArrivesAndIsUncoveredOnce()
    {
        var game = Panel(1, 8, () => Player.PlayerGold = 9999);
        Taps(game, "btnShopFood", $"FoodItem{Chocolate}");
        Assert.Equal("Arrives in level 13", game.TextOf("UnlockInfo"));
        Assert.False(game.Shows("Btn_Upgrade"));

        game = Panel(1, 13);
        Assert.True(game.Tap("btnShopFood").Shows($"FoodItem{Chocolate}/FoodUnlock"));
        Taps(game, "btnShopItem");
        Assert.False(game.Tap("btnShopFood").Shows($"FoodItem{Chocolate}/FoodUnlock"));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(13)]
    public void FollowingTheAdviceBuysWhatTheLevelExpects(int level)
    {
        var game = Panel(1, level, () => Player.PlayerGold = 99999);
        var panel = ShopInfoPanel.Instance;
        Assert.True(Manager.RecommendFood && Manager.RecommendTools);
        foreach (var tab in new[] { panel.btnShopFood, panel.btnShopItem })
        {
            game.Tap(tab);
            for (var bought = 0; bought < 20 && tab["Hint"].Active; bought++)
                Taps(game, "Btn_Upgrade");
        }
        Assert.False(Manager.RecommendFood || Manager.RecommendTools);
        Assert.All(
            GroupLevel.Parse(KitchenProgress.Current.NextOrder(level)!.ShopUpgrade_level),
            wanted => Assert.True(Player.GetMateriaLv(wanted.Group) >= wanted.Level)
        );
    }

    [Fact]
    public void AdviceForComingLevelsShowsItsDotButDoesNotCountAsNeeded()
    {
        Panel(
            2,
            3,
            () =>
            {
                foreach (
                    var wanted in GroupLevel.Parse(new KitchenProgress(2).NextOrder(3)!.ShopUpgrade_level)
                )
                    Player.SetMateriaLv(wanted.Group, wanted.Level);
            }
        );
        Assert.True(ShopInfoPanel.Instance.hit_Food.Active || ShopInfoPanel.Instance.hit_Tool.Active);
        Assert.False(Manager.RecommendFood || Manager.RecommendTools);
    }

    [Theory]
    [InlineData(TargetKind.Coins, "13", true, new[] { GuideEvent.AdviseFood, GuideEvent.AdviseQuickCooker })]
    [InlineData(TargetKind.Coins, "13", false, new[] { GuideEvent.AdviseQuickCooker })]
    [InlineData(TargetKind.Coins, "14,11", false, new[] { GuideEvent.AdviseFood })]
    [InlineData(TargetKind.Dishes, "-1", true, new int[0])]
    public void AfterLossesTheAdviceIsAnUpgradeOrABooster(
        int target,
        string boosters,
        bool upgradeFirst,
        int[] guides
    )
    {
        Play.Map(
            1,
            18,
            new MapSetup { Prepare = () => Player.ChangePropCount(ItemId.UnlimitedThermostat, 30) }
        );
        var order = new Chapter { Target_1 = target, ItemRecommend = boosters };
        Assert.Equal(
            guides,
            EntryGuides.AdviceFor(order, new UpgradeAdvice(Food: new(Tea, 2)), upgradeFirst)
        );
    }

    private static int TeaPrice => GameData.Instance.GetShopUpgradeData(1, Tea, 1)!.upgrade_gold;
}
