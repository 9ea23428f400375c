/*
 * Turns a kitchen's planned orders into two linked sets of rows: one row of terms for each order,
 * and one row for each customer who visits it. The two are matched by level and order number, so
 * both must be made from the same plan. Chapters prefers a measured target to the estimate, and
 * adds a booster hint from Recommended and an upgrade hint from ExpectedUpgrades. Rows are
 * produced lazily, in the order of the list.
 */
using SkilletStreet.Baker.Kitchens.Menus;
using SkilletStreet.Baker.Kitchens.Planning;

namespace SkilletStreet.Baker.Kitchens.Rows;

/// <summary>Writes planned orders as the rows of a kitchen's level and customer tables.</summary>
internal static class OrderRows
{
    /// <summary>The percentage of a customer's patience that each dish of a longer order gives back.</summary>
    private const int PatienceRefill = 15;

    /// <summary>
    /// Compared in two ways: grades above 3 pay two gems on later orders without a key, while a
    /// booster is already suggested at grade 3 itself.
    /// </summary>
    private const int HardGrade = 3;
    /// <summary>
    /// The choice between these two depends on the target alone, so timed orders carry a value as
    /// well.
    /// </summary>
    private const int CoinQueue = 1;
    private const int OtherQueue = 5;

    /// <param name="measured">The targets of each level's orders, where the automatic player has measured them.</param>
    public static IEnumerable<Chapter> Chapters(
        KitchenMenu menu,
        IReadOnlyList<PlannedOrder> orders,
        Dictionary<int, int[]> measured,
        IEnumerable<PropData> items
    ) =>
        from entry in orders.Index()
        let shift = entry.Item.Shift
        let target = measured.GetValueOrDefault(shift.Level)?.ElementAtOrDefault(shift.Order - 1)
        select new Chapter
        {
            // Ids count from 1 along the list, so inserting an order renumbers those behind it.
            // Order 2 of a level reads the second of its measured targets; a missing level, a
            // short array or a 0 fails the test for target > 0, and EstimatedTarget is used.
            ID = entry.Index + 1,
            Level = shift.Level,
            Orde = shift.Order,
            Group = shift.Group,
            CanGetkey = shift.HasKey ? 1 : -1,
            NeedKey = orders.Count(order => order.Shift.HasKey && order.Shift.Group == shift.Group),
            Award = shift.Award,
            Tip = shift.Tip,
            Gems =
                shift.HasKey || shift.Order == 1 ? 0
                : shift.Grade > HardGrade ? 2
                : 1,
            PiggyBank_gems = 2 + shift.Grade / 2,
            Golds = shift.Golds,
            Target_1 = (int)shift.Outline.Target,
            Target_1_Num = target > 0 ? target.Value : entry.Item.EstimatedTarget,
            Target_2 = (int)shift.Outline.Rule,
            ColdDown = entry.Item.TimeLimit,
            ColdDown_revise = "0",
            NotTimeChapter_Type = shift.Outline.Target == PlanTarget.Coins ? CoinQueue : OtherQueue,
            WaitTime = shift.Patience,
            BurnUpDur_time = shift.BurnSeconds,
            Rest_waittime = PatienceRefill,
            difficulty = shift.Grade,
            ItemRecommend =
                $"{Recommended(items, new(menu.Kitchen, shift.Level, shift.Order), shift.Outline)}",
            ShopUpgrade_level = ExpectedUpgrades(menu, shift),
        }.Completed();

    public static IEnumerable<Mission> Missions(IEnumerable<PlannedOrder> orders) =>
        from order in orders
        from customer in order.Customers
        select new Mission
        {
            // This is the level, not a key of the row: customers of one order share both id and
            // orde. Each customer must want at least one dish, and -1 fills the places of a
            // missing second or third.
            id = order.Shift.Level,
            orde = order.Shift.Order,
            interval = $"{customer.Interval}",
            food1 = customer.Dishes[0].Id,
            food2 = customer.Dishes.ElementAtOrDefault(1)?.Id ?? -1,
            food3 = customer.Dishes.ElementAtOrDefault(2)?.Id ?? -1,
            WaitTime_initial = -1,
        };

    /// <summary>The booster that helps most, unless the player comes here before it is unlocked.</summary>
    private static int Recommended(IEnumerable<PropData> items, Milestone order, LevelOutline outline)
    {
        var booster = HelpfulBooster(outline);
        // A booster without an item or an unlock point leaves this null, and is then recommended
        // without a check.
        var unlock = Milestone.Parse(items.FirstOrDefault(item => item.id == booster)?.unlock_item);
        // Shop is compared first, then level, then order, and a tie counts as still locked. With
        // an unlock at shop 2, level 5, order 1, that order gets -1 and order 2 of the same level
        // gets the booster.
        return
            unlock is { } first
            && (order.Shop, order.Level, order.Order).CompareTo((first.Shop, first.Level, first.Order)) <= 0
            ? -1
            : booster;
    }

    /// <summary>
    /// The first match wins, so the order of the cases matters: the rule against burning counts
    /// even in an easy order, and a coin target goes before the clock.
    /// </summary>
    private static int HelpfulBooster(LevelOutline outline) =>
        outline switch
        {
            { Rule: HouseRule.NoBurning } => ItemId.Thermostat,
            { Grade: < HardGrade } => -1,
            { Target: PlanTarget.Coins } => ItemId.DoubleEarnings,
            { Timed: true } => ItemId.QuickCooker,
            _ => ItemId.AutomaticService,
        };

    /// <summary>In order of arrival, because the recommendation stops at the first group that is still locked.</summary>
    private static string ExpectedUpgrades(KitchenMenu menu, Shift shift) =>
        string.Join(
            ';',
            menu.Groups.Where(group => group.Unlock <= shift.Level && shift.Upgrades[group] > 1)
                .OrderBy(group => group.Unlock)
                .Select(group => new GroupLevel(group.Id, shift.Upgrades[group]))
        );
}
