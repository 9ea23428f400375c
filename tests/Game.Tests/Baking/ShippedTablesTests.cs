/*
 * Checks table data in two ways: a small set with faults shows that TableReferences reports them,
 * and a walk through the kitchens shows that their coins cover the upgrades each level expects.
 * The walk keeps one purse for each city_id, takes out the cost of upgrades before a level and
 * adds its gift and takings afterwards. Upgrades and Takings turn an order into upgrade levels and
 * into coins.
 */
using SkilletStreet.Tests.Data;
using SkilletStreet.Workshop.Checks.Tables;

namespace SkilletStreet.Tests.Baking;

public class ShippedTablesTests
{
    [Fact]
    public void BrokenReferencesAreFound()
    {
        LanguageInfo[] texts =
        [
            new()
            {
                id = 1,
                english = "{0}",
                chinese = "{0}",
                german = "{0}",
                portuguese = "{0}",
                french = "{1}",
            },
            new() { id = 2, english = "Alone" },
        ];
        Daytask_new[] tasks =
        [
            new()
            {
                // Each of the three fields points at something missing, which gives the three
                // findings counted below.
                reward = "777,1",
                target_level = "1,99,1",
                Name_Id = 3,
            },
        ];

        var findings = new TableReferences(TestTables.With(texts, tasks)).Findings().ToList();

        Assert.Contains("text 1 does not have the same placeholders in every language", findings);
        Assert.Contains("text 2 lacks a language", findings);
        Assert.Contains("TextId.Ok has no row", findings);
        Assert.Equal(3, findings.Count(finding => finding.StartsWith("Daytask_new, row 1")));
    }

    /// <summary>Counts only the gifts and the dishes and tips of key orders: no combos or extra orders. A world's kitchens share a purse.</summary>
    [Fact]
    public void TheKeyOrdersPayForEachUpgradeBeforeItIsExpected()
    {
        var data = TestTables.With();
        var kitchens = data.GetShopDatas.Where(shop => data.GetAllFoodData(shop.id) is not null);
        foreach (var world in kitchens.GroupBy(shop => shop.city_id, shop => shop.id))
        {
            var purse = 0;
            foreach (var kitchen in world)
            {
                // Upgrades that the first order already expects are not charged.
                var owned = Upgrades(data.GetChapter(kitchen)[0]);
                foreach (var level in data.GetChapter(kitchen).GroupBy(order => order.Level))
                {
                    var upgrades = Upgrades(level.First());
                    // A row's price leads from its level to the next: going from 1 to 3 pays rows
                    // 1 and 2. A group missing from owned counts as 0.
                    purse -= data.GetShopUpgradeDatas(kitchen)!
                        .Where(row =>
                            row.level < upgrades.GetValueOrDefault(row.group_id)
                            && row.level >= owned.GetValueOrDefault(row.group_id)
                        )
                        .Sum(row => row.upgrade_gold);
                    // Checked before this level's earnings are added, since its first order
                    // already expects the upgrades.
                    Assert.True(purse >= 0, $"Kitchen {kitchen}, level {level.Key} is {-purse} coins short");
                    owned = upgrades;
                    purse += RewardString
                        .Parse(level.Last().Award)
                        .Where(gift => gift.Id == ItemId.Coins)
                        .Sum(gift => gift.Count);
                    purse += level
                        .Where(order => order.CanGetkey == 1)
                        .Sum(order => Takings(data, kitchen, order, upgrades));
                }
            }
        }
    }

    /// <summary>
    /// ToDictionary throws if an order names a group twice.
    /// </summary>
    private static Dictionary<int, int> Upgrades(Chapter order) =>
        GroupLevel
            .Parse(order.ShopUpgrade_level)
            .ToDictionary(upgrade => upgrade.Group, upgrade => upgrade.Level);

    /// <summary>
    /// Adds the tip once for each customer, then the price of each ingredient group at its upgrade
    /// level; -1 marks an empty food place. With a tip of 2 and one dish of two groups priced 5 and
    /// 2, a customer pays 9. A group missing from upgrades is sold at level 1.
    /// </summary>
    private static int Takings(GameData data, int kitchen, Chapter order, Dictionary<int, int> upgrades) =>
        data.GetMissionS(kitchen, order.Level, order.Orde)
            .Sum(customer =>
                order.Tip
                + new[] { customer.food1, customer.food2, customer.food3 }
                    .Where(id => id != -1)
                    .Select(id => data.GetFoodDataBy(kitchen, id)!)
                    .SelectMany(dish =>
                        Cell.Ints(dish.ingredients_group1).Concat(Cell.Ints(dish.ingredients_group2))
                    )
                    .Sum(group =>
                        data.GetShopUpgradeData(kitchen, group, upgrades.GetValueOrDefault(group, 1))!.price
                    )
            );
}
