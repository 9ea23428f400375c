/*
 * Checks the shop panel where a kitchen's foods and stations are upgraded: what it lists, what a
 * purchase raises and costs, how gems replace missing coins, and when advice appears. The panel
 * tests open a kitchen at a level, with an optional callback that sets coins, gems and levels,
 * then tap a tab, a cell and Btn_Upgrade. They compare the screen with the player's state and with
 * the upgrade rows in GameData, so expected prices come from the tables. The price rule and the
 * advice after losses are checked by calling the code directly.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class UpgradeTests : EntryTest
{
    /// <summary>
    /// These are group ids in the first kitchen. The same number keys the player's level and names
    /// the cell, so Tea's cell is FoodItem21.
    /// </summary>
    private const int Tea = 21;
    private const int Chocolate = 26;
    private const int TeaMachine = 27;
    private const int Plates = 29;
    /// <summary>
    /// Upgrade rows of this type are looked for on the food tab, and rows of other types on the
    /// item tab.
    /// </summary>
    private const int FoodType = 4;

    /// <summary>
    /// One gem stands for 20 coins and is never split. A cost of 300 with 125 in the purse is 175
    /// short, which takes 9 gems worth 180, so only 120 coins are charged. When the rounded gems
    /// exceed the cost, as 16 gems do for 310, the coins stop at 0.
    /// </summary>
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
        // An open cell counts as 0 and a locked one as its arrival level, so a single ascending
        // check covers both rules: 0, 0, 5, 13 passes, while 0, 5, 0 fails.
        var arrivals = grid
            .Children.Where(cell => cell.Active)
            .Select(cell => cell.Require<FoodPanelItemControl>())
            .Select(cell => cell.mIsLock ? cell.upgradeData.unlock_conditions : 0)
            .ToList();
        // Without a locked cell the order check below would pass on zeros alone.
        Assert.Contains(arrivals, level => level > 0);
        Assert.Equal(arrivals.Order(), arrivals);
    }

    // Every kind of upgrade: one food, one station, a station with its plates, a food with what it is made from,
    // and families of flavours that are one upgrade. Each raises all that it names and is paid for once.
    [Theory]
    [InlineData(1, 8, Tea)]
    [InlineData(1, 8, TeaMachine)]
    [InlineData(8, 6, 271)]
    [InlineData(12, 6, 357)]
    [InlineData(27, 22, 702)]
    [InlineData(30, 32, 782)]
    [InlineData(57, 11, 1427)]
    public void AnUpgradeRaisesEveryGroupThatItNamesAndIsPaidForOnce(int kitchen, int level, int group)
    {
        const int Purse = 10_000;
        var upgrade = GameData.Instance.GetShopUpgradeData(kitchen, group, 1)!;
        // The group itself goes first, so that Skip(1) below leaves just the groups that its row
        // names in subclass.
        var raised = Cell.Ints(upgrade.subclass).Prepend(group).ToArray();
        var game = Panel(kitchen, level, () => Player.PlayerGold = Purse);
        Taps(game, upgrade.type == FoodType ? "btnShopFood" : "btnShopItem");
        // The groups that rise along with this one must have no cell of their own, or the same
        // upgrade could be bought twice.
        Assert.All(raised.Skip(1), rising => Assert.False(game.Shows($"FoodItem{rising}")));
        // The list may have to be turned for it, as a player would turn it.
        game.ScrollTo(game.Find($"FoodItem{group}")!);
        Taps(game, $"FoodItem{group}", "Btn_Upgrade");
        // The row for level 1 holds the price of reaching level 2, so one purchase must put the
        // whole family at 2 for a single upgrade_gold.
        Assert.Equal(Enumerable.Repeat(2, raised.Length), raised.Select(Player.GetMateriaLv));
        var paid = Purse - Player.PlayerGold;
        Assert.True(
            paid == upgrade.upgrade_gold,
            $"kitchen {kitchen}: the upgrade of group {group} to level 2 cost {paid} coins, not its price of {upgrade.upgrade_gold}"
        );
    }

    // A food, a station and a group that starts above the first level, each bought level by level to its top: at
    // every level the card's price is what the upgrade takes, and the stars count the level that the player has.
    [Theory]
    [InlineData(Tea, "btnShopFood")]
    [InlineData(TeaMachine, "btnShopItem")]
    [InlineData(Plates, "btnShopItem")]
    public void EachLevelChargesThePriceThatItShows(int group, string tab)
    {
        const int Purse = 10_000;
        var game = Panel(1, 18, () => Player.PlayerGold = Purse);
        Taps(game, tab);
        var top = GameData.Instance.GetShopUpgradeData(1, group, 1)!.level_max;
        // The player's level is read afresh as the start, and the bound is the table's level_max,
        // so the loop buys exactly the steps that remain.
        for (var level = Player.GetMateriaLv(group); level < top; level++)
        {
            Taps(game, $"FoodItem{group}");
            Assert.Equal(level, LitStars(game));
            // Price and purse are both read before the tap, because the purchase changes them.
            var (shown, before) = (int.Parse(game.TextOf("UpgradeInfoCost/Text")), Player.PlayerGold);
            Taps(game, "Btn_Upgrade");
            Assert.Equal((level + 1, shown), (Player.GetMateriaLv(group), before - Player.PlayerGold));
        }
        Taps(game, $"FoodItem{group}");
        Assert.Equal(top, LitStars(game));
        Assert.True(game.Shows("TopLevel"));
        Assert.False(game.Shows("UpgradeInfoCost") || game.Shows("Btn_Upgrade"));
    }

    /// <summary>
    /// The boundary case: a purse equal to the price pays in coins alone, leaves 0 and must not
    /// open the gem dialog.
    /// </summary>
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
                // Every other group is put at its top, so that Tea's step from 2 to 3 is the one
                // that completes the kitchen.
                foreach (var row in GameData.Instance.GetShopUpgradeDatas(1)!)
                    Player.SetMateriaLv(row.group_id, row.group_id == Tea ? 2 : row.level_max);
                (Player.PlayerGold, Player.PlayerGem) = (
                    GameData.Instance.GetShopUpgradeData(1, Tea, 2)!.upgrade_gold - 1,
                    5
                );
            }
        );
        Taps(game, "btnShopFood", "Btn_Upgrade");
        // The position is kept because the button may be gone after the first tap; the other taps
        // then land on the same spot and must not buy again.
        var button = game["ShopInfoUpgradePanel//Btn_Upgrade"].CanvasPosition;
        for (var blow = 0; blow < 12; blow++)
            game.TapAt(button);
        game.Wait(1);
        // The purse holds the price less 1. One gem covers 20 coins, so the price less 20 is
        // charged and 19 coins stay; 4 of 5 gems left proves a single payment.
        Assert.Equal(
            (3, 19, 4, 1),
            (Player.GetMateriaLv(Tea), Player.PlayerGold, Player.PlayerGem, Player.ShopMaxLevel)
        );
        Assert.True(game.Shows("TopLevel"));
        Assert.False(game.Shows("Btn_Upgrade"));
    }

    /// <summary>
    /// With too few gems the dialog gives way to the offers, and going back must restore it without
    /// having raised Tea.
    /// </summary>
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
        // The expected text has a no-break space before the number, so an ordinary space would not
        // match.
        Assert.Equal("Arrives in level\u00A013", game.TextOf("UnlockInfo"));
        Assert.False(game.Shows("Btn_Upgrade"));

        // The mark of a new arrival shows on the first visit to the tab and must be gone after
        // switching away and back.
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
            // No cell is tapped, so the purchase goes to the one that the tab has selected. The
            // limit of 20 makes a hint that never goes out fail below instead of looping forever.
            for (var bought = 0; bought < 20 && tab["Hint"].Active; bought++)
                Taps(game, "Btn_Upgrade");
        }
        Assert.False(Manager.RecommendFood || Manager.RecommendTools);
        Assert.All(
            GroupLevel.Parse(KitchenProgress.Current.NextOrder(level)!.ShopUpgrade_level),
            wanted => Assert.True(Player.GetMateriaLv(wanted.Group) >= wanted.Level)
        );
    }

    /// <summary>
    /// The callback grants just what the next order asks for, so a dot that still shows can only
    /// concern later levels and must leave both Recommend flags off.
    /// </summary>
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

    /// <summary>
    /// The same food advice goes into each case. Booster 13 with upgradeFirst gives the food guide
    /// and then the booster's; without it, the booster's alone. The list 14,11 falls back to the
    /// food, and the dishes case gives no guide even with upgradeFirst set.
    /// </summary>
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

    /// <summary>
    /// Counts the stars by sprite name; one with another sprite or none is unlit.
    /// </summary>
    private static int LitStars(GameDriver game) =>
        game["UpgradeInfo/Stage/Stars"]
            .Children.Count(star => star.Require<Image>().Sprite?.Name == "icon_star");

    private static int TeaPrice => GameData.Instance.GetShopUpgradeData(1, Tea, 1)!.upgrade_gold;
}
